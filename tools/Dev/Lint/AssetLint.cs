/*
 * Compares what the code names with what the running game holds, and returns a line of text for
 * each mismatch. It reads World.Current and the managers' instances, so a game must be running
 * first. Templates are found by reflection over the components' fields, and building them makes
 * the world note the sprites it lacks.
 */
using System.Collections;
using System.Reflection;

namespace Vudozadude.Dev.Lint;

/// <summary>Checks the running game's clips and templates, and the sprites that the templates, goals and frames name.</summary>
public static class AssetLint
{
    /// <summary>
    /// The spreads run the three checks at once, so the result is a finished list and not a query
    /// that would run again.
    /// </summary>
    public static IEnumerable<string> Check() => [.. ClipProblems(), .. TemplateProblems(), .. SpriteProblems()];

    /// <summary>A fresh copy of every template that the scene's components hold.</summary>
    public static IEnumerable<SceneObject> BuildAllTemplates() =>
        World.Current.FindAll<Component>().SelectMany(TemplatesOf).Distinct().Select(template => template.Build());

    private static IEnumerable<string> ClipProblems()
    {
        // The two lists are compared both ways: a name only in the code is missing, and one only
        // among the packed clips is unused.
        var packed = World.Current.Resources.Clips.Select(clip => clip.Name).ToList();
        var named = Constants.Of<string>(typeof(Clips)).Select(clip => clip.Value).ToList();
        return named.Except(packed).Select(name => $"clip \"{name}\" is missing")
            .Concat(packed.Except(named).Select(name => $"clip \"{name}\" is not used"));
    }

    private static IEnumerable<string> TemplateProblems()
    {
        // None and CondItem_Last are left out, as they are not expected to have a row in the item
        // list.
        var pieces = Enum.GetValues<ItemType>().Except([ItemType.None, ItemType.CondItem_Last])
            .Except(ItemManager.Instance.List_Item.Select(row => row.m_ItemType));
        var panels = Enum.GetValues<PanelType>().Where(type => PanelManager.Instance.GetPanelInfo(type) is null);
        // The cast to Enum gives the two kinds a common type, so that they can be joined and
        // printed by name.
        return pieces.Cast<Enum>().Concat(panels.Cast<Enum>()).Select(type => $"the template of {type} is missing");
    }

    /// <summary>
    /// Counting forces the lazy query to build the templates. The requests must come before
    /// MissingSprites is read, or their gaps would not be noted yet.
    /// </summary>
    private static IEnumerable<string> SpriteProblems()
    {
        // Asking for a sprite is enough to have it noted when it is missing.
        _ = BuildAllTemplates().Count();
        _ = Sprite.Series((int)MissionKind.Stele, kind => GoalItem.GetMissionSpriteName((MissionKind)kind));
        _ = Sprite.Series((int)SteleType.Stele_2X3, shape => $"{GoalItem.GetMissionSpriteName(MissionKind.Stele)}_0{shape}");
        // The largest picture count also covers the frames that have fewer.
        _ = Sprite.Series(World.Current.FindAll<PictureFrames>().Max(frames => frames.m_picCount), picture => $"pic_{picture}");
        return MissingSprites();
    }

    public static IEnumerable<string> MissingSprites() => [.. World.Current.MissingSprites.Select(name => $"sprite \"{name}\" is missing")];

    /// <summary>
    /// Reflection returns inherited public and protected fields, but private ones only from the
    /// component's own class.
    /// </summary>
    private static IEnumerable<Template> TemplatesOf(Component component) =>
        component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .SelectMany(field => TemplatesIn(field.GetValue(component)));

    /// <summary>
    /// A dictionary is also a collection, so it must be matched first; its entries, taken as a
    /// list, would fit no case. Lists may be nested, and null or anything else gives nothing.
    /// </summary>
    private static IEnumerable<Template> TemplatesIn(object? value) => value switch
    {
        Template template => [template],
        ItemObj row => [row.m_ItemObj],
        PanelObj row => [row.m_PanelObj],
        IDictionary map => TemplatesIn(map.Values),
        ICollection list => list.Cast<object>().SelectMany(TemplatesIn),
        _ => [],
    };
}
