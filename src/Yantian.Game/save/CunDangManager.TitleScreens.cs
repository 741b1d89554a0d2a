namespace Yantian.Save;

/// <summary>The slot panels and the privacy policy as the title screen and the main screen open them.</summary>
public sealed partial class CunDangManager
{
    public void 控制存档界面显示()
    {
        刷新全部存档状态();
        存档界面.Toggle();
    }

    public void 控制继续游戏界面显示()
    {
        刷新全部存档状态();
        GameUIManager.Instance.继续游戏界面.Toggle();
    }

    public void 打开隐私政策()
    {
        隐私政策界面.Show();
        隐私政策界面滑动条.Value = 1.5f;
        GameUIManager.Instance.隐私政策选择框.IsOn = false;
    }

    /// <summary>The consent marker follows the policy's box.</summary>
    public void 控制隐私政策状态()
    {
        if (GameUIManager.Instance.隐私政策选择框.IsOn) 保存隐私政策状态();
        else 删除隐私政策状态();
    }

    public void 同意隐私政策()
    {
        隐私政策界面.Hide();
        GameUIManager.Instance.隐私政策选择框.IsOn = true;
        保存隐私政策状态();
    }

    public void 拒绝隐私政策()
    {
        GameUIManager.Instance.隐私政策选择框.IsOn = false;
        删除隐私政策状态();
        GameUIManager.Instance.弹出提示("您拒绝了隐私政策，请您手动退出游戏！");
    }
}
