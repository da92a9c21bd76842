/*
 * Loads new frames and settings into an animation, then rewinds it before playing, so that one
 * interrupted midway starts over.
 */
namespace Vudozadude.Game.Pieces;

/// <summary>Starts the frame animations of pieces.</summary>
internal static class SpriteAnimations
{
    public static void Restart(this SpriteAnimation animation, IReadOnlyList<Sprite> frames, int framesPerSecond, bool loop)
    {
        (animation.Frames, animation.FramesPerSecond, animation.Loop) = (frames, framesPerSecond, loop);
        animation.ResetToBeginning();
        animation.Play();
    }
}
