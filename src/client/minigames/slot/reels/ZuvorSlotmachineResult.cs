namespace bvx.zuvor;

/// <summary>
/// The banner of a spin's result: the hand's multiplier and the chips it pays, or for a wildcard the free spin (or the
/// wildcard's bonus). It stands on its own above the machine, lives three seconds, and goes dark as soon as the machine closes.
/// </summary>
public sealed class ZuvorSlotmachineResult : Component
{
    [Bind] public int delayDuration = 3;
    [Bind] public int soundType = 1;
    [Bind] public bool isSpeto;
    [Bind] private Node? freeSpinGroup = null, bonusChipGroup = null;
    [Bind] private Label? multiplyText = null, receiveChipText = null, bonusChipText = null;

    private string m_multiplyText = "", m_receiveChipText = "";

    public static ZuvorSlotmachineResult? CreateSlotmachineResult(string name, string multiplyText, string receiveChipText)
    {
        if (BVXDownloadAssetBundleController.GetInstance().Load(ZuvorResources.SLOT_MACHINE_BUNDLE.bundleName, name) is not { } layout)
            return null;
        var banner = layout.Instantiate<ZuvorSlotmachineResult>(null);
        (banner.m_multiplyText, banner.m_receiveChipText) = (multiplyText, receiveChipText);
        banner.CallAfter(banner.delayDuration, banner.Node.Destroy);
        return banner;
    }

    public static void PlaySound(string sound) => BVXSoundManager.GetInstance().playSoundEffectByFileName(sound, SoundType.EFFECT, 1);

    public void SetMultiplyText(string text) => multiplyText?.Text = text;

    public void SetReceiveChipText(string text) => receiveChipText?.Text = text;

    protected override void OnCreated()
    {
        Node.SortingLayer = SortingLayer.Popup;
        Node.IsSortingGroup = true;
    }

    protected override void OnStarted()
    {
        Node.BringToFront();
        SetMultiplyText(m_multiplyText);
        if (m_receiveChipText != "")
            SetReceiveChipText(m_receiveChipText);
        if (isSpeto)
        {
            long bonus = ZuvorSlotmachineManager.Instance.spetoBonusChip;
            bonusChipGroup?.Active = bonus > 0;
            freeSpinGroup?.Active = bonus <= 0;
            bonusChipText?.Text = $"+{ZuvorHelper.getTextMoney(bonus)} ชิป";
        }
        PlaySound(soundType == 1 ? ZuvorSound.SFX_SLOT_MACHINE_BIGWIN : ZuvorSound.SFX_SLOT_MACHINE_SMALLWIN);
    }

    protected override void OnUpdate()
    {
        if (ZuvorSlotmachinePopup.Instance == null)
            Node.Active = false;
    }
}
