/*
 * Lays a group's sprites out on pages, draws the pages in parallel and the sprites of each page in
 * parallel too, then writes the index. The index comes last, so it is written only if every page
 * was.
 */
namespace Vudozadude.Packer.Art;

/// <summary>Draws one group's sprites on atlas pages, and writes the pages with their index.</summary>
internal static class AtlasPacker
{
    public static void Pack(string group, IReadOnlyList<SpriteSource> sprites, string outputFolder)
    {
        var layouts = PageLayout.Arrange(sprites);
        var pages = new AtlasIndex.PageEntry[layouts.Count];
        // Each task fills only its own slot, so no lock is needed and the entries stay in step
        // with the layouts, which the Zip below pairs by position.
        Parallel.For(0, pages.Length, i => pages[i] = WritePage($"{group}_{i}", layouts[i], outputFolder));

        var entries =
            from page in pages.Zip(layouts, (entry, layout) => (entry.Name, layout.Places))
            from place in page.Places
            let sprite = place.Sprite
            let area = place.Area
            select new AtlasIndex.SpriteEntry(
                sprite.Name, page.Name, area.Left, area.Top, area.Width, area.Height,
                sprite.Width, sprite.Height, sprite.Slice, sprite.File);
        File.WriteAllBytes(Path.Combine(outputFolder, AtlasIndex.FileName), new AtlasIndex(pages, [.. entries]).ToJson());
    }

    private static AtlasIndex.PageEntry WritePage(string name, PageLayout layout, string outputFolder)
    {
        var image = new PageImage(layout.Width, layout.Height);
        Parallel.ForEach(layout.Places, place =>
        {
            // This must be the scale that PageLayout measured with, or the bitmap would not match
            // its area.
            using var bitmap = place.Sprite.Render(place.Sprite.Scale);
            image.Put(bitmap, place.Area);
        });

        File.WriteAllBytes(Path.Combine(outputFolder, name + ".png"), image.ToPng());
        return new AtlasIndex.PageEntry(name, layout.Width, layout.Height, image.IsOpaque);
    }
}
