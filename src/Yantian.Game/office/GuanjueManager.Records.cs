namespace Yantian.Office;

/// <summary>The saved lists, as the save part reaches them, and the record accessors the game calls, each a forward to its post or to the factions.</summary>
public sealed partial class GuanjueManager
{
    public List<文官属性> 文官数据 { get => 文职.数据; set => 文职.数据 = value; }
    public List<武官属性> 武官数据 { get => 武职.数据; set => 武职.数据 = value; }
    public List<官职派系属性> 官职派系数据 { get => 派系.数据; set => 派系.数据 = value; }

    /// <summary>A new game: no post records and no faction.</summary>
    public void 初始化数据()
    {
        文职.数据 = new();
        武职.数据 = new();
        派系.数据 = new();
    }

    /// <summary>A new civil post: territory, population and reserves drawn afresh, one affair waiting, and a new faction record.</summary>
    public void 初始化文官属性() => 仕途.新任(文职);
    public void 初始化武官属性() => 仕途.新任(武职);
    public void 初始化官职派系数据属性() => 派系.初始化();

    public int 获取文官官职属地序号() => 文职.官职属地;
    public void 设置文官官职属地(int v) => 文职.官职属地 = v;
    public int 获取文官人口() => 文职.管辖;
    public void 设置文官人口(int v) => 文职.管辖 = v;
    public int 获取文官民心() => 文职.人心;
    public void 设置文官民心值(int v) => 文职.人心 = v;
    public void 增加文官民心值(int v) => 文职.增加人心(v);
    public void 扣除文官民心值(int v) => 文职.扣除人心(v);
    public int 获取文官储备铜钱() => 文职.储备铜钱;
    public void 设置文官储备铜钱(int v) => 文职.储备铜钱 = v;
    public int 获取文官储备白银() => 文职.储备白银;
    public void 设置文官储备白银(int v) => 文职.储备白银 = v;
    public void 增加文官储备白银(int v) => 文职.增加储备白银(v);
    public void 扣除文官储备白银(int v) => 文职.扣除储备白银(v);
    public int 获取文官储备粮食() => 文职.储备粮食;
    public void 设置文官储备粮食(int v) => 文职.储备粮食 = v;
    public int 获取文官待批政务() => 文职.待批事务;
    public void 设置文官待批政务(int v) => 文职.待批事务 = v;

    public int 获取武官官职属地序号() => 武职.官职属地;
    public void 设置武官官职属地(int v) => 武职.官职属地 = v;
    public int 获取武官兵力() => 武职.管辖;
    public void 设置武官兵力(int v) => 武职.管辖 = v;
    public int 获取武官军心() => 武职.人心;
    public void 设置武官军心值(int v) => 武职.人心 = v;
    public void 增加武官军心值(int v) => 武职.增加人心(v);
    public void 扣除武官军心值(int v) => 武职.扣除人心(v);
    public int 获取武官储备铜钱() => 武职.储备铜钱;
    public void 设置武官储备铜钱(int v) => 武职.储备铜钱 = v;
    public int 获取武官储备白银() => 武职.储备白银;
    public void 设置武官储备白银(int v) => 武职.储备白银 = v;
    public void 增加武官储备白银(int v) => 武职.增加储备白银(v);
    public void 扣除武官储备白银(int v) => 武职.扣除储备白银(v);
    public int 获取武官储备粮食() => 武职.储备粮食;
    public void 设置武官储备粮食(int v) => 武职.储备粮食 = v;
    public int 获取武官待批军务() => 武职.待批事务;
    public void 设置武官待批军务(int v) => 武职.待批事务 = v;

    public int 获取我的派系序号() => 派系.我的派系;
    public void 设置我的派系序号(int v) => 派系.我的派系 = v;
    public int 获取第一派系影响力() => 派系.第一派系影响力;
    public void 设置第一派系影响力(int v) => 派系.第一派系影响力 = v;
    public int 获取第二派系影响力() => 派系.第二派系影响力;
    public void 设置第二派系影响力(int v) => 派系.第二派系影响力 = v;
}
