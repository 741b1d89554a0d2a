namespace Yantian.Clan;

// The clan's codes by name. The saved fields stay plain integers with exactly these values, so a
// save keeps its meaning; the rules compare against the names.

/// <summary>A member's relation to the player character (<c>成员关系序号</c>).</summary>
public static class 成员关系码
{
    public const int 父 = 1, 母 = 2, 妻 = 3, 妾 = 4, 子 = 5, 女 = 6;
}

/// <summary>The estate's farmland state (<c>农田状态</c>).</summary>
public static class 农田状态码
{
    public const int 闲置 = 0, 耕种 = 1, 出租 = 2;
}

/// <summary>The child a pregnancy will bring (<c>怀孕待产类别</c>).</summary>
public static class 待产类别码
{
    public const int 儿子 = 1, 女儿 = 2;
}

/// <summary>The steward the clan employs (<c>管家类型</c>).</summary>
public static class 管家类型码
{
    public const int 无 = 0, 初级 = 1, 中级 = 2, 高级 = 3;
}
