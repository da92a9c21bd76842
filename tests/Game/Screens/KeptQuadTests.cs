using System.Runtime.InteropServices;
using Vudozadude.Dev;
using Vudozadude.Dev.Bench;
using Vudozadude.Game.Tests.Editor;
using Vudozadude.Rendering.Fonts;

namespace Vudozadude.Game.Tests.Screens;

/// <summary>
/// Images and labels drawn as they were last time add again the quads that the draw list kept for them. Two copies of a
/// game are run side by side, one drawn so and one worked out in full for every picture, and their lists must be the
/// same byte for byte: vertices, and batches with their textures, clips and layers.
/// </summary>
public sealed class KeptQuadTests
{
    private const int Frames = 400;
    private const int StillFrames = 100;
    private const int DragFrames = 120;

    [Theory]
    [InlineData(Scene.Map)]
    [InlineData(Scene.Cascade)]
    [InlineData(Scene.Editor)]
    public void Every_list_equals_the_one_worked_out_in_full(Scene scene)
    {
        using var keptFonts = new FontSystem();
        using var fullFonts = new FontSystem();
        using var kept = Start(scene, keptFonts);
        using var full = Start(scene, fullFonts);
        var (keptList, fullList) = (new DrawList(), new DrawList());
        for (var frame = 0; frame < Frames; frame++)
        {
            Play(scene, kept, frame);
            kept.World.Draw(keptList);

            Play(scene, full, frame);
            fullList.ForgetRecorded();
            full.World.Draw(fullList);

            AssertSame(fullList, keptList, $"{scene}, frame {frame}");
        }
    }

    public enum Scene
    {
        /// <summary>The map idling, then dragged down and up, then gliding to rest.</summary>
        Map,

        /// <summary>A stage whose first move sets off a long cascade.</summary>
        Cascade,

        /// <summary>The editor idling, with a panel placed on the board now and then.</summary>
        Editor,
    }

    private static GameDriver Start(Scene scene, FontSystem fonts) => scene switch
    {
        Scene.Map => new TestMap(nextStage: 120, options: GameDriver.Repeatable(seed: 1, fonts)),
        Scene.Cascade => BusiestCascade.Start(fonts),
        _ => new EditorDriver(fonts),
    };

    /// <summary>One frame of the scene's play, which may take more than one step.</summary>
    private static void Play(Scene scene, GameDriver game, int frame)
    {
        game.World.Step();
        var middle = game.World.Screen.Size / 2;
        switch (scene)
        {
            case Scene.Map when frame == StillFrames:
                game.World.Input.Press(middle);
                break;
            case Scene.Map when frame is > StillFrames and < StillFrames + DragFrames:
                game.World.Input.Move(middle + new Vector2(0, MathF.Sin((frame - StillFrames) / 20f) * middle.Y / 2));
                break;
            case Scene.Map when frame == StillFrames + DragFrames:
                game.World.Input.Release(game.World.Input.Position);
                break;
            case Scene.Cascade when frame == 0:
                game.Drag(game.Match.GetBoard(BusiestCascade.Left.X, BusiestCascade.Left.Y)!,
                    game.Match.GetBoard(BusiestCascade.Right.X, BusiestCascade.Right.Y)!);
                break;
            case Scene.Editor when frame % StillFrames == StillFrames / 2:
                ((EditorDriver)game).Place(PanelType.Wafer_floor, frame / StillFrames * 9, defence: 1);
                break;
        }
    }

    /// <summary>Each game has glyph pages of its own, so textures are told apart by name and by the order they first come in.</summary>
    private static void AssertSame(DrawList expected, DrawList actual, string name)
    {
        var vertices = MemoryMarshal.AsBytes(expected.Vertices).CommonPrefixLength(MemoryMarshal.AsBytes(actual.Vertices));
        Assert.True(expected.Vertices.Length == actual.Vertices.Length && vertices == MemoryMarshal.AsBytes(expected.Vertices).Length,
            $"In {name}, the vertices differ from byte {vertices} (quad {vertices / Marshal.SizeOf<Vertex>() / 4}).");
        Assert.Equal(Described(expected), Described(actual));
    }

    private static List<string> Described(DrawList list)
    {
        var textures = new List<Texture?>();
        return [.. list.Batches.ToArray().Select(batch =>
        {
            if (!textures.Contains(batch.Texture))
                textures.Add(batch.Texture);

            var texture = $"{batch.Texture?.Name} {textures.IndexOf(batch.Texture)}";
            return $"{texture} {batch.Blend} {batch.Clip} layer {batch.Layer} quads {batch.FirstQuad}+{batch.QuadCount}";
        })];
    }
}
