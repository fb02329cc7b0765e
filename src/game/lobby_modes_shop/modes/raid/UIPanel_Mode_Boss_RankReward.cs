using ZelkServer.Shared.Packets.ModeBoss;

namespace Zelk.UI;

/// <summary>The end of a raid season, on two pages: the player's own result and reward, then the top ranks.</summary>
[Panel(EPanelType.Mode_Boss_RankReward)]
public sealed class UIPanel_Mode_Boss_RankReward : UIPanel_Base
{
    private Button[] _btnCloses = null!;
    private UICom_Mode_Boss_RankReward_MyInfo _comMyInfo = null!;
    private UICom_Mode_Boss_RankReward_OtherInfo _comOtherInfo = null!;

    public void Init(ModeBossRankReward_Response response)
    {
        ShowFirstPage(true);
        _comMyInfo.Init(response.pMyRank, response.pBossDamageReceived, response.pRubyAdded);
        _comOtherInfo.Init(response.pRankInfos);
        Manager_UI.pInstance.ShowLobbyCameras(false);
    }

    public override bool Hide()
    {
        Manager_UI.pInstance.ShowLobbyCameras(true);
        return base.Hide();
    }

    public override bool HideByBackButton() => CloseSilently();

    protected internal override void BuildLayout(RectNode root)
    {
        root.Backdrop("backdrops/mode_raid").Covering();

        // The pages lie on the button, so that a tap on the list turns the page too.
        Button next = root.Shade().Tinted(Theme.Shade.WithAlpha(0.55f)).Hotspot().Named("Next");
        _btnCloses = [next];
        _comMyInfo = next.Widget<UICom_Mode_Boss_RankReward_MyInfo>();
        _comOtherInfo = next.Widget<UICom_Mode_Boss_RankReward_OtherInfo>();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnCloses.OnClick(OnBtnClose);
    }

    protected override void OnBtnClose(bool isSound)
    {
        if (_comMyInfo.Node.ActiveSelf)
        {
            UISound.Button(isSound);
            ShowFirstPage(false);
        }
        else
        {
            base.OnBtnClose(isSound);
        }
    }

    private void ShowFirstPage(bool isFirst)
    {
        _comMyInfo.Node.SetActive(isFirst);
        _comOtherInfo.Node.SetActive(!isFirst);
    }
}
