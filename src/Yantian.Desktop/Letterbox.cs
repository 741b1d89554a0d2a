using Microsoft.Xna.Framework;
using Yantian.UI;

namespace Yantian.Desktop;

/// <summary>How the 1280×720 canvas sits in a window: scaled uniformly and centred, with bars on the spare sides.</summary>
public readonly record struct Letterbox(float Scale, float OffsetX, float OffsetY)
{
    public static Letterbox For(int width, int height)
    {
        if (width <= 0 || height <= 0) return new Letterbox(1, 0, 0);
        float scale = MathF.Min(width / UiRoot.CanvasWidth, height / UiRoot.CanvasHeight);
        return new Letterbox(scale,
            MathF.Floor((width - UiRoot.CanvasWidth * scale) / 2),
            MathF.Floor((height - UiRoot.CanvasHeight * scale) / 2));
    }

    /// <summary>Where the canvas is drawn, in whole pixels.</summary>
    public Rectangle Destination => new((int)OffsetX, (int)OffsetY,
        (int)MathF.Round(UiRoot.CanvasWidth * Scale), (int)MathF.Round(UiRoot.CanvasHeight * Scale));

    public (float X, float Y) ToCanvas(float x, float y) => ((x - OffsetX) / Scale, (y - OffsetY) / Scale);
    public (float X, float Y) ToWindow(float x, float y) => (x * Scale + OffsetX, y * Scale + OffsetY);
}
