namespace Zelk;

/// <summary>One step of the boot: a sequence that reports on the title screen and ends by changing to the next step.</summary>
public abstract class LogoState : FSMState
{
    // Taken when used: the first step's frame shows the logo, and the player's state is only made after it.
    protected static GlobalData _globalData => GlobalData.pInstance;

    protected static GlobalData_Channel _globalDataChannel => GlobalData.pInstance.pDataChannel;

    protected static UIPanel_Title _uiTitle => Manager_UI.pInstance.GetPanel<UIPanel_Title>(EPanelType.Title);

    public override void Enter(object[] parameters) => RunCoroutine(Step.ToRoutine(CoProcess()));

    protected static void Describe(int textKey) => _uiTitle.SetDesc(BootTexts.Get(textKey));

    /// <summary>Sends a request until it succeeds. After each failure the player is told, and asks for the next try.</summary>
    protected static Step Insist(Action<Action<bool>> send, int messageKey, int titleKey = 0) =>
        Step.Retry(send, () => BootTexts.Alert(messageKey, titleKey, BootTexts.Retry));

    protected abstract IEnumerable<Step> CoProcess();
}
