namespace Yantian.Market;

/// <summary>The clinic's and the theatre's operations as the game calls them, done by their <see cref="疗养铺"/>.</summary>
public sealed partial class JieshiManager
{
    public const int 免费治疗奖励 = 疗养铺.免费治疗奖励, 免费回复奖励 = 疗养铺.免费回复奖励;

    public static readonly 疗养[] 医馆疗养 = 疗养铺.医馆项目;
    public static readonly 疗养[] 戏院疗养 = 疗养铺.戏院项目;

    /// <summary>The clinic's four buttons: 1–3 the paid treatments, 4 the free one.</summary>
    public void 街市医馆_一级方法(int 种类) => 医馆.一级方法(种类);
    /// <summary>The theatre's four buttons: 1–3 the paid performances, 4 the free one.</summary>
    public void 街市戏院_一级方法(int 种类) => 戏院.一级方法(种类);

    public void 街市医馆_普通治疗逻辑() => 医馆.付费(1);
    public void 街市医馆_中度治疗逻辑() => 医馆.付费(2);
    public void 街市医馆_精心治疗逻辑() => 医馆.付费(3);
    public void 街市戏院_听首曲子逻辑() => 戏院.付费(1);
    public void 街市戏院_听场大戏逻辑() => 戏院.付费(2);
    public void 街市戏院_包场听戏逻辑() => 戏院.付费(3);

    public void 街市医馆_免费治疗逻辑() => 医馆.免费();
    public void 街市戏院_免费回复逻辑() => 戏院.免费();
}
