namespace Yantian.Realm;

// The realm's codes by name. The saved fields stay plain integers with exactly these values.

/// <summary>A state's number (<c>阵营序号</c>): the Ming and the player's own state.</summary>
public static class 国家码
{
    public const int 大明 = 1, 玩家 = 2;
}

/// <summary>A foreign power's relation to the player's state (<c>关系序号</c>).</summary>
public static class 外交关系码
{
    public const int 无 = 0, 和平 = 1, 交战 = 2;
}
