namespace Yantian.Core;

/// <summary>
/// What the title screen and the main screen open in other parts of the game. core/ names none of
/// them: the composition root fills these in once every part is built; until then each does nothing.
/// </summary>
public sealed partial class GameUIManager
{
    /// <summary>The account panel (the title's 账号 button).</summary>
    public Action 打开登录界面 = () => { };
    /// <summary>Shows or hides the save slots, their states read again first.</summary>
    public Action 切换存档界面 = () => { };
    /// <summary>Shows or hides the slots to continue from, their states read again first.</summary>
    public Action 切换读档界面 = () => { };
    /// <summary>Opens the privacy policy, its consent box cleared.</summary>
    public Action 打开隐私政策界面 = () => { };
    /// <summary>The privacy policy's consent box was ticked or cleared.</summary>
    public Action 隐私政策同意变更 = () => { };
    /// <summary>Back on the title screen from a game: the interstitial.</summary>
    public Action 回到标题时 = () => { };
    /// <summary>A new game has begun (it has no slot of its own yet).</summary>
    public Action 新游戏开始时 = () => { };
    /// <summary>Every line the log is given, as it is written.</summary>
    public Action<string> 日志写入时 = _ => { };
    /// <summary>A month ended: its header and its lines, before the new month's page replaces them.</summary>
    public Action<string, IReadOnlyList<string>> 日志换页时 = (_, _) => { };
    /// <summary>The page kept <c>n</c> months back (1 the last finished month), or null when none is kept.</summary>
    public Func<int, (string 标题, IReadOnlyList<string> 行)?> 往月日志 = _ => null;
}
