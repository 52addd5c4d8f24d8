using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Shop;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Services;

/// <summary>
/// The consent notice over the menu, shown by the advertising front where the ad service says consent is required.
/// The game stores no answer: the service's own form holds the choice, so both answers only close the notice.
/// </summary>
public sealed class GDPRCanvas : OutsidePanel
{
    /// <summary>Text keys of the notice; "NoThanks" is the shared one.</summary>
    public const string TitleKey = "GdprTitle", NoticeKey = "GdprNotice", AgreeKey = "GdprAgree", NoThanksKey = "NoThanks";

    public Label? NoticeText, AgreeButtonText, NoThanksButtonText, PanelNameText;

    public Node? agreeButton;

    protected override void OnStart()
    {
        base.OnStart();
        if (agreeButton.Exists())
            World.Ui.Focus(agreeButton);
    }

    public override void SetTranslate()
    {
        if (PanelNameText.Exists())
            PanelNameText.Text = Text(TitleKey);
        if (NoticeText.Exists())
            NoticeText.Text = Text(NoticeKey);
        if (AgreeButtonText.Exists())
            AgreeButtonText.Text = Text(AgreeKey);
        if (NoThanksButtonText.Exists())
            NoThanksButtonText.Text = Text(NoThanksKey);
    }

    public void IAgreeButton()
    {
    }

    public void NoThanksButton()
    {
    }

    /// <summary>Readies the rewarded ads, notes the notice answered for the shop hub, and goes.</summary>
    public void ClosePanel()
    {
        AdsManager.instance.OrNull()?.RequestRewardAds();
        if (ItemsManager.instance.OrNull() is { } items)
            items.GDPRrezult = true;
        Close();
    }
}
