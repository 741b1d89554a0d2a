using Yantian.UI;

namespace Yantian.Desktop;

/// <summary>What the opaque panels cover, so the paper and veils under them are not painted for nothing.</summary>
public sealed partial class WidgetRenderer
{
    // ---- what opaque panels cover ---------------------------------------------------------

    /// <summary>The shown parts of panels painted fully opaque, with their place in the drawing order.</summary>
    readonly List<(int Index, RectF Rect)> covers = new();
    /// <summary>The place in the drawing order of the widget being drawn (counted from 1).</summary>
    int drawing;

    /// <summary>Skins whose background is an opaque tile over the whole rectangle, on widgets drawn by their skin alone.</summary>
    static bool PaintsOpaque(Widget w) => w is not (Button or InputField or Dropdown or Scrollbar)
        && w.Skin is Skin.Paper or Skin.PaperInset or Skin.Wood or Skin.WoodBar or Skin.Banner;

    /// <summary>Finds the opaque panels among the widgets drawn.</summary>
    void FindCovers(UiRoot ui, RectF limit)
    {
        covers.Clear();
        int index = 0;
        ui.Walk((w, world, clip, alpha) =>
        {
            index++;
            if (alpha != 1f || !PaintsOpaque(w)) return;
            var shown = world.Intersect(clip).Intersect(limit);
            if (shown.W > 0 && shown.H > 0) covers.Add((index, shown));
        });
    }

    readonly List<RectF> pieces = new();
    readonly List<float> xs = new(), ys = new();

    /// <summary>
    /// The parts of <paramref name="area"/> that no opaque panel drawn after place <paramref name="after"/>
    /// covers: only they need painting (the canvas's paper, a dim layer). Cut along the panels' own
    /// edges, so the pieces meet them without a seam.
    /// </summary>
    List<RectF> Uncovered(RectF area, int after)
    {
        pieces.Clear();
        xs.Clear(); ys.Clear();
        xs.Add(area.X); xs.Add(area.Right); ys.Add(area.Y); ys.Add(area.Bottom);
        bool any = false;
        foreach (var (index, rect) in covers)
        {
            if (index <= after) continue;
            var c = rect.Intersect(area);
            if (c.W <= 0 || c.H <= 0) continue;
            any = true;
            xs.Add(c.X); xs.Add(c.Right); ys.Add(c.Y); ys.Add(c.Bottom);
        }
        if (!any) { pieces.Add(area); return pieces; }
        xs.Sort(); ys.Sort();
        for (int j = 0; j + 1 < ys.Count; j++)
        {
            float y0 = ys[j], y1 = ys[j + 1];
            if (y1 <= y0) continue;
            float runStart = float.NaN, runEnd = 0;
            for (int i = 0; i + 1 < xs.Count; i++)
            {
                float x0 = xs[i], x1 = xs[i + 1];
                if (x1 <= x0) continue;
                if (Covered((x0 + x1) / 2, (y0 + y1) / 2, after))
                {
                    if (!float.IsNaN(runStart)) pieces.Add(new RectF(runStart, y0, runEnd - runStart, y1 - y0));
                    runStart = float.NaN;
                    continue;
                }
                if (float.IsNaN(runStart)) runStart = x0;
                runEnd = x1;
            }
            if (!float.IsNaN(runStart)) pieces.Add(new RectF(runStart, y0, runEnd - runStart, y1 - y0));
        }
        return pieces;
    }

    bool Covered(float x, float y, int after)
    {
        foreach (var (index, rect) in covers)
            if (index > after && rect.Contains(x, y)) return true;
        return false;
    }
}
