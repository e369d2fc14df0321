/*
 * Asks a question and reports the answer through the callbacks of its parameter object.
 * RegisterComponents finds the parts, InitParams fills them, and a click goes through Answer,
 * which runs the callback and then closes. The page manager may show a cached box again, so
 * InitParams has to set every part anew.
 */
namespace QuorvaneUIFrame;

/// <summary>The modal question with a confirm and a cancel button. One is on screen at a time.</summary>
public class UIMessageBox : UIPage
{
    private const string OKBtnPath = "Mask/OKBtn";
    private const string CancelBtnPath = "Mask/CancelBtn";

    private UIMessageBoxParam m_Param = null!;
    private Label? m_Title;
    private Label? m_OKBtnText;
    private Label? m_CancelBtnText;
    private Button? m_OKBtn;
    private Button? m_CancelBtn;

    public override string PrefabPath => "ResBundle/Prefab/UIMessageBox";

    public override int PageGroup => g_SpecialPageGroup;

    public UIMessageBoxParam MsgParams => m_Param;

    public override void RegisterComponents()
    {
        m_Title = FindComponent<Label>("Mask/ContentText");
        m_OKBtn = FindComponent<Button>(OKBtnPath);
        m_OKBtnText = FindComponent<Label>(OKBtnPath + "/OKText");
        m_CancelBtn = FindComponent<Button>(CancelBtnPath);
        m_CancelBtnText = FindComponent<Label>(CancelBtnPath + "/CancelText");
        RegisterButtonClickEvent(OKBtnPath, OnOKBtnClick);
        RegisterButtonClickEvent(CancelBtnPath, OnCancelBtnClick);
    }

    public virtual void InitParams(UIMessageBoxParam param)
    {
        m_Param = param;
        ShowPart(m_Title, m_Title, param.TitleText, null);
        ShowPart(m_OKBtn, m_OKBtnText, param.OKBtnText, param.OKBtnCallBack);
        ShowPart(m_CancelBtn, m_CancelBtnText, param.CancelBtnText, param.CancelBtnCallBack);
    }

    public virtual void OnOKBtnClick() => Answer(m_Param.OKBtnCallBack);

    public virtual void OnCancelBtnClick() => Answer(m_Param.CancelBtnCallBack);

    public virtual void OnThirdBtnClick() => Answer(m_Param.ThirdBtnCallBack);

    /// <summary>
    /// Leaves the queue intact, so the next waiting box opens.
    /// </summary>
    protected override void Close() => UIPageManager.CloseMessageBox(Interrupt: false, null);

    /// <summary>A part with nothing to say and nothing to do is hidden.</summary>
    private static void ShowPart(Component? part, Label? caption, string text, Delegate? callback)
    {
        // A button with an empty caption but a callback still shows. True is set as well as false,
        // because in a reused box the previous question may have hidden this part.
        part?.SetActive(!string.IsNullOrEmpty(text) || callback is not null);
        caption?.Text = text;
    }

    private void Answer(Action<object?[]?>? callback)
    {
        // The box still holds the slot while the callback runs, so a box requested from it is
        // queued and opens after this one closes.
        callback?.Invoke(m_Param.inputParams);
        Close();
    }
}
