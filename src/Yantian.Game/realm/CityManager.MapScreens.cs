using System.Numerics;
using NetTopologySuite.Geometries;

namespace Yantian.Realm;

/// <summary>
/// The map of the realm (地图界面), opened from the prefecture list: every prefecture's land in its
/// owner's wash on the paper, the provinces' borders in ink, the player's posts in vermilion, the
/// names where they fit. Hovering names a prefecture, a click opens its details; the wheel looks
/// closer and a drag moves about. The picture is made again only when an owner or a post changed.
/// </summary>
public sealed partial class CityManager
{
    public Window 地图界面 = null!;
    public Shape 地图界面_地图 = null!;
    public TextView 地图界面_悬停显示 = null!;

    public const float 地图宽 = 780, 地图高 = 540;

    /// <summary>The washes of the owners: the Ming's aged yellow, the player's vermilion, a fallen state's grey ink.</summary>
    public static readonly Color32 大明色 = new(226, 203, 150), 玩家国色 = new(214, 118, 88), 亡国色 = new(176, 168, 156);
    static readonly Color32 外域色 = new(246, 239, 222), 海色 = new(205, 214, 206), 府界色 = new(120, 92, 64, 110),
        省界色 = new(52, 34, 22), 海岸色 = new(110, 120, 112);

    /// <summary>What the picture was last made for: each prefecture's owner and whether it holds a post, and which states stand.</summary>
    string? 地图画面键;
    地图取景? 取景;
    /// <summary>How the map is fitted to the drawing, once it has been opened.</summary>
    public 地图取景? 地图_取景 => 取景;

    void 建立地图界面(GameUIManager gui)
    {
        地图界面 = gui.新建窗口("地图界面", "舆 图", 1200, 0, 控制地图界面显示);
        var 版面 = 地图界面.Content.AddRow("地图界面_版面", 地图高, 20, Justify.Start);
        地图界面_地图 = 版面.Put(new Shape("地图界面_地图", new RectF(0, 0, 地图宽, 地图高), Skin.PaperInset) { ZoomPan = true, MaxZoom = 6 });
        地图界面_地图.OnClick.AddListener(p => { if (p.Id is int n) 地图_打开府县(n); });
        地图界面_地图.WithTooltip(() => 地图界面_地图.Hovered?.Id is int n ? 地图_府县说明(n) : "");
        地图界面_地图.OnRefresh(刷新地图);

        var 旁 = 版面.AddColumn("地图界面_图例", 330, 地图高, 12);
        旁.AddText("地图界面_图例标题", "图 例", TextStyle.Section, 0, 36);
        图例(旁, "地图界面_图例_大明", 大明色, null, () => GuojiaData.Instance.获取国家国号(国家码.大明), () => true)
            .WithTooltip(悬浮说明.地图大明);
        图例(旁, "地图界面_图例_玩家", 玩家国色, null, () => GuojiaData.Instance.获取国家国号(国家码.玩家), () => GuojiaData.Instance.获取国家状态(国家码.玩家))
            .WithTooltip(悬浮说明.地图玩家国);
        图例(旁, "地图界面_图例_亡国", 亡国色, null, () => "已亡之国", () => true).WithTooltip(悬浮说明.地图亡国);
        图例(旁, "地图界面_图例_属地", 大明色, Palette.Vermilion, () => "官职属地", () => true).WithTooltip(悬浮说明.地图属地);
        图例(旁, "地图界面_图例_省界", 外域色, 省界色, () => "省界", () => true).WithTooltip(悬浮说明.府县省份);
        旁.AddGap(8);
        地图界面_悬停显示 = 旁.AddText("地图界面_悬停显示", "", TextStyle.Body, 0, 112)
            .Bind(() => 地图界面_地图.Hovered?.Id is int n ? 地图_府县摘要(n) : "移动鼠标至府县上查看。");
        // The pointer moving to another prefecture names it at once, not only once it rests there.
        地图界面_地图.OnHover.AddListener(_ => 地图界面_悬停显示.RefreshBindings());
        旁.AddSpacer();
        // The map-maker's seal, stamped under the legend.
        var 印行 = 旁.AddRow("地图界面_印行", 76, 0, Justify.End);
        印行.AddText("地图界面_印章", "舆地\n全图", TextStyle.OnWood.Sized(24) with { LineSpacing = 0.9f }, 72, 76).Skin = Skin.Stamp;
        旁.AddParagraph("地图界面_说明", "滚轮缩放，拖动移动，点击府县查看详情。", TextStyle.Note);
    }

    /// <summary>A legend line: a swatch of the wash (with its rim where one is given) and its name.</summary>
    static Row 图例(Column 旁, string 名称, Color32 色, Color32? 边, Func<string> 文字, Func<bool> 显示)
    {
        var 行 = 旁.AddRow(名称, 34, 12, Justify.Start).BindShown(显示);
        var 样 = 行.AddShape(名称 + "_色块", 44, 26);
        样.AddPolygon([new(1, 1), new(43, 1), new(43, 25), new(1, 25)], 色, outline: 边 ?? 府界色, outlineWidth: 边 == null ? 1 : 3);
        行.AddText(名称 + "_文字", "", TextStyle.Label, 240, 34).Bind(文字);
        return 行;
    }

    public void 控制地图界面显示() => 地图界面.Toggle();

    /// <summary>A prefecture clicked on the map opens the same details as its row in the list.</summary>
    void 地图_打开府县(int 序号)
    {
        GameUIManager.Instance.统一序号 = 序号;
        if (!府县详情界面.Active) 控制府县详情界面显示();
    }

    string 地图_府县摘要(int n) =>
        D.获取府县名称(n) + "\n" + D.返回省份标签显示(D.获取府县隶属省份序号(n)) + "\n归属：" + GuojiaData.Instance.获取国家国号(D.获取府县归属序号(n));

    string 地图_府县说明(int n) =>
        悬浮说明.地图府县(D.获取府县名称(n), D.返回省份标签显示(D.获取府县隶属省份序号(n)), GuojiaData.Instance.获取国家国号(D.获取府县归属序号(n)), 是官职属地(n));

    /// <summary>Whether the prefecture is the territory of the post the player holds (the one a declaration of independence founds the state on).</summary>
    static bool 是官职属地(int n) => n > 0 && n == PlayerData.Instance.获取玩家官职体系序号() switch
    {
        官职体系码.文官 => GuanjueManager.Instance.获取文官官职属地序号(),
        官职体系码.武官 => GuanjueManager.Instance.获取武官官职属地序号(),
        _ => 0,
    };

    /// <summary>The wash of a prefecture held by this state.</summary>
    public static Color32 归属颜色(int 归属)
    {
        if (!GuojiaData.Instance.获取国家状态(归属)) return 亡国色;
        return 归属 switch { 国家码.大明 => 大明色, 国家码.玩家 => 玩家国色, _ => 亡国色 };
    }

    /// <summary>Shown or changed state: the picture is made again only when an owner, a post or a state's standing differs from the last.</summary>
    void 刷新地图()
    {
        var 键 = string.Join(",", D.府县列表.Select(c => c.占领势力序号 * 2 + (是官职属地(c.序号) ? 1 : 0)))
            + "|" + GuojiaData.Instance.获取国家状态(国家码.大明) + GuojiaData.Instance.获取国家状态(国家码.玩家);
        if (键 == 地图画面键) return;
        地图画面键 = 键;
        取景 ??= new 地图取景(MapData.实例, 地图宽, 地图高);
        地图界面_地图.SetParts(地图画面(取景));
    }

    /// <summary>The parts of the map, bottom to top: the land abroad, the prefectures in their owners' washes, the prefectures' and provinces' borders, the posts, the seats and the names.</summary>
    IEnumerable<ShapePart> 地图画面(地图取景 景)
    {
        var m = 景.图;
        yield return new ShapePolygon([new(0, 0), new(地图宽, 0), new(地图宽, 地图高), new(0, 地图高)], 海色) { Hittable = false };
        foreach (var 块 in 景.外域) yield return new ShapePolygon(块, 外域色, outline: 海岸色, outlineWidth: 1) { Hittable = false };
        for (int i = 0; i < m.府县数; i++)
        {
            int n = i + 1;
            var 色 = 归属颜色(D.获取府县归属序号(n));
            foreach (var 块 in 景.府县[i]) yield return new ShapePolygon(块, 色, n, 府界色, 1);
        }
        foreach (var 线 in 景.省界) yield return new ShapeLine(线, 省界色, 2.2f) { Hittable = false };
        for (int i = 0; i < m.府县数; i++)
        {
            if (!是官职属地(i + 1)) continue;
            foreach (var 块 in 景.府县[i]) yield return new ShapeLine(块.Append(块[0]), Palette.Vermilion, 3) { Hittable = false };
        }
        for (int i = 0; i < m.府县数; i++)
        {
            var at = 景.点(m.府治[i]);
            yield return 是官职属地(i + 1)
                ? new ShapeMark(at, 4, Palette.Seal, MarkKind.Square) { Hittable = false }
                : new ShapeMark(at, 1.6f, 省界色) { Hittable = false };
        }
        // The provinces' seats first (each province's first prefecture), then the widest prefectures: where names would crowd, theirs are kept.
        var 省会 = Enumerable.Range(0, m.府县数).GroupBy(i => D.获取府县隶属省份序号(i + 1)).Select(p => p.Min()).ToHashSet();
        foreach (int i in Enumerable.Range(0, m.府县数).OrderByDescending(i => 省会.Contains(i)).ThenByDescending(i => m.标注[i].宽))
        {
            var (位置, 宽) = m.标注[i];
            string 名 = D.获取府县名称(i + 1);
            yield return new ShapeLabel(景.点(位置), 名.EndsWith('府') ? 名[..^1] : 名, 9, Palette.InkBlack, 0, i + 1);
        }
    }
}

/// <summary>The map fitted to the drawing: map units to the shape's units, the realm in the middle with a margin of the land about it.</summary>
public sealed class 地图取景
{
    public MapData 图 { get; }
    public float 比例 { get; }
    readonly double x0, y0;
    /// <summary>Each prefecture's pieces as rings of the drawing.</summary>
    public IReadOnlyList<Vector2[]>[] 府县 { get; }
    /// <summary>The land the drawing shows, as rings.</summary>
    public IReadOnlyList<Vector2[]> 外域 { get; }
    /// <summary>The provinces' outlines, as closed lines.</summary>
    public IReadOnlyList<Vector2[]> 省界 { get; }

    public 地图取景(MapData 图, float 宽, float 高)
    {
        this.图 = 图;
        var 范围 = new Envelope(图.疆域.EnvelopeInternal);
        范围.ExpandBy(0.6);
        比例 = (float)Math.Min(宽 / 范围.Width, 高 / 范围.Height);
        // Centred: the view's box in map units, as wide and high as the drawing.
        x0 = 范围.Centre.X - 宽 / 比例 / 2;
        y0 = 范围.Centre.Y - 高 / 比例 / 2;
        var 视野 = new Envelope(x0, x0 + 宽 / 比例, y0, y0 + 高 / 比例);
        视野.ExpandBy(0.5);
        外域 = 环(图.陆地.Intersection(new GeometryFactory().ToGeometry(视野)));
        府县 = 图.府县区域.Select(环).ToArray();
        省界 = 图.省份区域.SelectMany(p => 环(p).Select(r => r.Append(r[0]).ToArray())).ToArray();
    }

    public Vector2 点(Coordinate c) => new((float)((c.X - x0) * 比例), (float)((c.Y - y0) * 比例));

    /// <summary>A geometry's outer rings in the drawing's units, the closing point left off.</summary>
    IReadOnlyList<Vector2[]> 环(Geometry g) =>
        Enumerable.Range(0, g.NumGeometries).Select(g.GetGeometryN).OfType<Polygon>()
            .Select(p => p.Shell.Coordinates.SkipLast(1).Select(点).ToArray())
            .Where(r => r.Length >= 3).ToList();
}
