namespace Yantian.Growth;

/// <summary>The studies by number (<c>学业属性.序号</c>); there is no study 3.</summary>
public static class 学业码
{
    public const int 经商 = 1, 剑术 = 2, 骑术 = 4, 话术 = 5, 文学 = 6, 武学 = 7;
}
