namespace Yantian.Core;

// The player's codes by name. The saved fields stay plain integers with exactly these values.

/// <summary>The player's standing (<c>身份序号</c>).</summary>
public static class 身份码
{
    public const int 百姓 = 1, 官员 = 2, 皇帝 = 3;
}

/// <summary>The background chosen at character creation (the creation drop-down's value; 0 is its prompt).</summary>
public static class 出身码
{
    public const int 百姓之子 = 1, 地主之子 = 2, 商人之子 = 3;
}

/// <summary>The turn length (the turn drop-down's value).</summary>
public static class 回合进程码
{
    public const int 一日 = 0, 一旬 = 1;
}
