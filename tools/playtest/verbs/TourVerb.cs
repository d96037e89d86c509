/*
 * Takes a picture of each chosen stop in a game of its own, then tiles the pictures into one
 * image. Run filters the names, has Figures.RunAll go through them and collects the files that
 * exist. WriteContactSheet reads those files back, so it has to come after all the shots.
 */
using SkiaSharp;

namespace Whirlbug.Playtest;

/// <summary>A picture of every stop of <see cref="TourStops"/>, and all of them on one contact sheet.</summary>
public static class TourVerb
{
    private const int Columns = 8;
    private const int Gap = 8;
    private const int CellWidth = Screen.Width / 2;
    private const int CellHeight = Screen.Height / 2;

    public static int Run(string folder, string only)
    {
        // The filter ignores case and matches any part of a name: "shop" picks UI_ShopScene and
        // UI_FaceShop, among others.
        var stops = TourStops.All.Keys.Where(name => name.Contains(only, StringComparison.OrdinalIgnoreCase)).ToArray();
        var errors = Figures.RunAll(stops, name => Installation.RunOnce(stage =>
        {
            TourStops.All[name](stage);

            // Long enough for a popup to have sprung in.
            stage.Seconds(0.4f);
            stage.Shot(Path.Combine(folder, name + ".png"));
        }));

        var shots = stops.Select(name => Path.Combine(folder, name + ".png")).Where(File.Exists).ToArray();
        if (shots.Length > 0)
            WriteContactSheet(shots, Path.Combine(folder, "contact-sheet.png"));
        Figures.Print("shots", shots.Length);
        return Figures.Conclude(errors);
    }

    private static void WriteContactSheet(string[] shots, string path)
    {
        // Rounds up: 9 shots give (9 + 7) / 8 = 2 rows.
        var rows = (shots.Length + Columns - 1) / Columns;
        using var sheet = SKSurface.Create(new SKImageInfo(Math.Min(Columns, shots.Length) * (CellWidth + Gap), rows * (CellHeight + Gap)));
        sheet.Canvas.Clear(SKColors.Black);
        foreach (var (index, file) in shots.Index())
        {
            using var shot = SKImage.FromEncodedData(file);
            // Fills the sheet row by row: index 9 lands in column 1 of row 1, both counted from
            // zero.
            var cell = SKRect.Create(index % Columns * (CellWidth + Gap), index / Columns * (CellHeight + Gap), CellWidth, CellHeight);
            sheet.Canvas.DrawImage(shot, cell, new SKSamplingOptions(SKFilterMode.Linear));
        }

        using var picture = sheet.Snapshot();
        using var png = picture.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }
}
