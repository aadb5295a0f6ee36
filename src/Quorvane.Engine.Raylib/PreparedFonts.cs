namespace Quorvane.Engine.Raylib;

/// <summary>
/// The window's fonts, rasterised on workers from the moment the host is made, so that the window
/// opens meanwhile: each sans family at every size of <see cref="TextPainter"/>, and the world font's
/// distance fields from the bold file. The textures are made from them once the window is open.
/// </summary>
internal sealed class PreparedFonts : IDisposable
{
    private readonly Task<FontRaster?>[] bold;
    private readonly Task<FontRaster?>[] regular;
    private readonly Task<SdfFont> world;
    private bool boldTaken, regularTaken, worldTaken;

    public PreparedFonts()
    {
        var boldFile = Task.Run(() => SystemFonts.Read(bold: true));
        var regularFile = Task.Run(() => SystemFonts.Read(bold: false));
        bold = Rasterise(boldFile);
        regular = Rasterise(regularFile);
        world = boldFile.ContinueWith(static file => SdfFont.Prepare(file.Result), TaskScheduler.Default);
    }

    private static Task<FontRaster?>[] Rasterise(Task<byte[]?> file)
    {
        var sizes = TextPainter.Sizes;
        var rasters = new Task<FontRaster?>[sizes.Length];
        for (int i = 0; i < sizes.Length; i++)
        {
            int size = sizes[i];
            rasters[i] = file.ContinueWith(f => f.Result is { } bytes ? FontRaster.Make(bytes, size) : null, TaskScheduler.Default);
        }
        return rasters;
    }

    /// <summary>The bold family, one raster a size (null where it could not be made); waits for any not done.</summary>
    public FontRaster?[] TakeBold()
    {
        boldTaken = true;
        return Results(bold);
    }

    public FontRaster?[] TakeRegular()
    {
        regularTaken = true;
        return Results(regular);
    }

    /// <summary>The world font with its fields made; its texture is made by <see cref="SdfFont.Finish"/>.</summary>
    public SdfFont TakeWorld()
    {
        worldTaken = true;
        return world.Result;
    }

    private static FontRaster?[] Results(Task<FontRaster?>[] tasks)
    {
        var results = new FontRaster?[tasks.Length];
        for (int i = 0; i < tasks.Length; i++) results[i] = tasks[i].Result;
        return results;
    }

    /// <summary>Frees what no painter took, once the workers are done with it.</summary>
    public void Dispose()
    {
        if (!boldTaken) foreach (var raster in TakeBold()) raster?.Dispose();
        if (!regularTaken) foreach (var raster in TakeRegular()) raster?.Dispose();
        if (!worldTaken) TakeWorld().Dispose();
    }
}
