using Microsoft.Xna.Framework.Graphics;

namespace Yantian.Desktop;

/// <summary>Screenshots: the canvas a screenshot frame paints, and the file made of it.</summary>
public sealed partial class YantianGame
{
    /// <summary>The canvas for a screenshot, as large as the picture in the window (the layout drawn at the window's resolution).</summary>
    RenderTarget2D FitCanvas(int width, int height)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (canvas != null && canvas.Width == width && canvas.Height == height) return canvas;
        canvas?.Dispose();
        return canvas = new RenderTarget2D(GraphicsDevice, width, height, false,
            SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
    }

    void SaveScreenshot()
    {
        string path = Path.GetFullPath(pendingScreenshot!);
        pendingScreenshot = null;
        try
        {
            if (Path.GetDirectoryName(path) is { Length: > 0 } dir) Directory.CreateDirectory(dir);
            var drawn = canvas!;   // a screenshot is taken only of a canvas a frame has drawn
            using (var file = File.Create(path)) drawn.SaveAsPng(file, drawn.Width, drawn.Height);
            Console.Out.WriteLine($"screenshot: {path}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"screenshot not saved: {path}: {e.Message}");
            if (ExitCode == 0) ExitCode = 4;
        }
        finally
        {
            // Only a screenshot frame paints into the canvas: it need not be held until the next one.
            canvas?.Dispose();
            canvas = null;
        }
    }
}
