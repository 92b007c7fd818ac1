namespace Zoveth.Tools.Art;

/// <summary>One labelled thing on a sheet: a graphic, what it covers in its own space, and how large to draw it.</summary>
sealed record SheetCell(string Label, Graphic Graphic, Rect Bounds, float Zoom, bool StartsRow = false);

/// <summary>Decides what the contact sheets show. Without <paramref name="zoom"/>, everything is fitted to the page.</summary>
sealed class ContactSheets(string[] clips, string? skin, int frames, float? zoom)
{
    const int MostFramesInRow = 8;

    static readonly Rect Blank = Rect.Around(Vector2.Zero, new Vector2(40));

    public IEnumerable<SheetCell> Pictures(IEnumerable<string> paths) =>
        from path in paths
        let picture = Resources.Picture(path)
        select new SheetCell(
            path, new Image { Picture = picture }, picture.Bounds, Fit(picture.Bounds, new Vector2(344, 600), 1));

    /// <summary>Pictures in the rows given, each drawn <paramref name="width"/> wide.</summary>
    public static IEnumerable<SheetCell> Rows(IEnumerable<IEnumerable<(string Label, string Path)>> rows, float width) =>
        from row in rows
        from item in row.Index()
        let picture = Resources.Picture(item.Item.Path)
        select new SheetCell(item.Item.Label, new Image { Picture = picture }, picture.Bounds, width / picture.Size.X,
            StartsRow: item.Index == 0);

    /// <summary>A strip of evenly spaced frames for each clip, from its first pose to its last.</summary>
    public IEnumerable<SheetCell> Clips(Rig rig)
    {
        var shown = rig.Clips.Where(clip => clips.Length == 0 || clips.Contains(clip.Name)).ToList();
        foreach (var clip in rig.Clips.Count == 0 ? [RigClip.Empty] : shown)
        {
            int count = clip.Length == 0 ? 1 : frames;
            var times = Enumerable.Range(0, count).Select(frame => clip.Length * frame / Math.Max(count - 1, 1)).ToList();
            var poses = times.ConvertAll(
                time => Pose(rig, skin != null && rig.HasSkin(skin) ? skin : Rig.DefaultSkin, clip, time));
            var bounds = Cover(poses);
            float scale = Fit(bounds, new Vector2(SheetPrinter.CellWidth(Math.Min(frames, MostFramesInRow)), 600), 2);
            for (int frame = 0; frame < count; frame++)
                yield return new SheetCell(
                    $"{clip.Name} {times[frame]:0.00}", poses[frame], bounds, scale, StartsRow: frame == 0);
        }
    }

    /// <summary>
    /// Every skin in the first pose of the first chosen clip, or else as declared. Nothing for a rig with one skin.
    /// </summary>
    public IEnumerable<SheetCell> Skins(Rig rig)
    {
        if (rig.SkinNames.Count == 1)
            return [];

        var clip = rig.Clips.FirstOrDefault(clip => clips.Contains(clip.Name)) ?? RigClip.Empty;
        var poses = rig.SkinNames.Select(name => Pose(rig, name, clip, 0)).ToList();
        var bounds = Cover(poses);
        return poses.Select(
            pose => new SheetCell(pose.Skin, pose, bounds, Fit(bounds, new Vector2(SheetPrinter.CellWidth(7), 600), 2)));
    }

    static RigGraphic Pose(Rig rig, string skin, RigClip clip, float time)
    {
        var graphic = new RigGraphic { Rig = rig, Skin = skin, StartingClip = clip.Name, Frozen = true };
        graphic.State.Advance(time);
        return graphic;
    }

    static Rect Cover(List<RigGraphic> poses) =>
        poses.Aggregate((Rect?)null, (covered, pose) => pose.MeasurePose()?.Union(covered) ?? covered) ?? Blank;

    float Fit(Rect bounds, Vector2 room, float largest)
    {
        var fit = (zoom == null ? room : SheetPrinter.LargestCell) / bounds.Size;
        return Math.Min(Math.Min(fit.X, fit.Y), zoom ?? largest);
    }
}
