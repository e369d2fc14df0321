/*
 * Fills an image and a label of the template from a parameter object and closes on a click.
 * RegisterComponents has to run before InitParams, which skips a part that is null.
 */
namespace QuorvaneUIFrame;

/// <summary>A short notice above everything else. It stays until the player clicks it away.</summary>
public class UIMessageTip : UIPage
{
    private UIMessageTipParam m_Param = null!;
    private Label? m_Text;
    private Image? m_Image;

    public override string PrefabPath => "ResBundle/Prefab/UIMessageTip";

    public override int PageGroup => g_SpecialPageGroup;

    public UIMessageTipParam TipParams => m_Param;

    public override void RegisterComponents()
    {
        // The first image and the first label found are the ones filled, so the order of
        // components in the template matters.
        m_Image = PagePrefab.GetInChildren<Image>().FirstOrDefault();
        m_Text = PagePrefab.GetInChildren<Label>().FirstOrDefault();
        RegisterButtonClickEvent("Mask/CloseBtn", OnClose);
    }

    public virtual void InitParams(UIMessageTipParam param)
    {
        m_Param = param;
        // The tint applies only along with a picture; a colour given with a null picture changes
        // nothing.
        if (m_Image is not null && param.BackgroundImage is not null)
        {
            m_Image.Sprite = param.BackgroundImage;
            if (param.useSpriteColor)
            {
                m_Image.Color = param.BackgroundImageColor;
            }
        }

        m_Text?.Text = param.Tips;
        if (param.useTextColor)
        {
            m_Text?.Color = param.TipsColor;
        }
    }

    public void OnClose()
    {
        Sound.PlayClose();
        Close();
    }
}
