/*
 * Carries the texts, picture, callbacks, animations and caller data of one message box. The
 * constructors form a chain: those with three buttons lead to the two-button one, which calls the
 * one-button one, and each level sets just the values it adds. Overloads without a picture pass
 * null for it, and overloads without a content text pass an empty string. The page manager reads
 * the animations and inputParams, while UIMessageBox fills its parts from the title and the first
 * two buttons.
 */
namespace QuorvaneUIFrame;

/// <summary>
/// What a message box asks and offers: a text, a picture or both, with one, two or three buttons.
/// <see cref="UIMessageBox"/> shows the title and two buttons; the rest is there for boxes derived from it.
/// </summary>
public sealed class UIMessageBoxParam
{
    public UIMessageBoxParam(
        string title, string content, string okBtnText, Action<object?[]?>? okBtnCallBack, UIAnimationParam? openAni,
        UIAnimationParam? closeAni, object?[]? param)
        : this(title, content, null, okBtnText, okBtnCallBack, openAni, closeAni, param)
    {
    }

    /// <summary>
    /// A bare null as the second argument fits both this overload and the text one, so such a call
    /// does not compile until the null is given a type.
    /// </summary>
    public UIMessageBoxParam(
        string title, Sprite? image, string okBtnText, Action<object?[]?>? okBtnCallBack, UIAnimationParam? openAni,
        UIAnimationParam? closeAni, object?[]? param)
        : this(title, "", image, okBtnText, okBtnCallBack, openAni, closeAni, param)
    {
    }

    /// <summary>
    /// End of the chain for the whole class. It leaves the cancel and third buttons at their
    /// defaults, an empty caption and a null callback, which makes UIMessageBox hide its cancel
    /// button.
    /// </summary>
    public UIMessageBoxParam(
        string title, string content, Sprite? image, string okBtnText, Action<object?[]?>? okBtnCallBack,
        UIAnimationParam? openAni, UIAnimationParam? closeAni, object?[]? param)
    {
        TitleText = title;
        ContentText = content;
        ContentImage = image;
        OKBtnText = okBtnText;
        OKBtnCallBack = okBtnCallBack;
        OpenAni = openAni;
        CloseAni = closeAni;
        inputParams = param;
    }

    /// <summary>
    /// Both captions come before both callbacks, and the callbacks share one type, so swapping them
    /// still compiles but ties each to the wrong button.
    /// </summary>
    public UIMessageBoxParam(
        string title, string content, string okBtnText, string cancelBtnText, Action<object?[]?>? okBtnCallBack,
        Action<object?[]?>? cancelBtnCallBack, UIAnimationParam? openAni, UIAnimationParam? closeAni, object?[]? param)
        : this(title, content, null, okBtnText, cancelBtnText, okBtnCallBack, cancelBtnCallBack,
            openAni, closeAni, param)
    {
    }

    public UIMessageBoxParam(
        string title, Sprite? image, string okBtnText, string cancelBtnText, Action<object?[]?>? okBtnCallBack,
        Action<object?[]?>? cancelBtnCallBack, UIAnimationParam? openAni, UIAnimationParam? closeAni, object?[]? param)
        : this(title, "", image, okBtnText, cancelBtnText, okBtnCallBack, cancelBtnCallBack, openAni, closeAni, param)
    {
    }

    public UIMessageBoxParam(
        string title, string content, Sprite? image, string okBtnText, string cancelBtnText,
        Action<object?[]?>? okBtnCallBack, Action<object?[]?>? cancelBtnCallBack, UIAnimationParam? openAni,
        UIAnimationParam? closeAni, object?[]? param)
        : this(title, content, image, okBtnText, okBtnCallBack, openAni, closeAni, param)
    {
        CancelBtnText = cancelBtnText;
        CancelBtnCallBack = cancelBtnCallBack;
    }

    public UIMessageBoxParam(
        string title, string content, string okBtnText, string cancelBtnText, string thirdBtnText,
        Action<object?[]?>? okBtnCallBack, Action<object?[]?>? cancelBtnCallBack, Action<object?[]?>? thirdBtnCallBack,
        UIAnimationParam? openAni, UIAnimationParam? closeAni, object?[]? param)
        : this(title, content, null, okBtnText, cancelBtnText, thirdBtnText, okBtnCallBack, cancelBtnCallBack,
            thirdBtnCallBack, openAni, closeAni, param)
    {
    }

    public UIMessageBoxParam(
        string title, Sprite? image, string okBtnText, string cancelBtnText, string thirdBtnText,
        Action<object?[]?>? okBtnCallBack, Action<object?[]?>? cancelBtnCallBack, Action<object?[]?>? thirdBtnCallBack,
        UIAnimationParam? openAni, UIAnimationParam? closeAni, object?[]? param)
        : this(title, "", image, okBtnText, cancelBtnText, thirdBtnText, okBtnCallBack, cancelBtnCallBack,
            thirdBtnCallBack, openAni, closeAni, param)
    {
    }

    /// <summary>
    /// A call with a text and three buttons goes from the 11-argument overload to this one, then to
    /// those with 10 and 8 arguments, so the OK values are set first and the third button's last.
    /// </summary>
    public UIMessageBoxParam(
        string title, string content, Sprite? image, string okBtnText, string cancelBtnText, string thirdBtnText,
        Action<object?[]?>? okBtnCallBack, Action<object?[]?>? cancelBtnCallBack, Action<object?[]?>? thirdBtnCallBack,
        UIAnimationParam? openAni, UIAnimationParam? closeAni, object?[]? param)
        : this(title, content, image, okBtnText, cancelBtnText, okBtnCallBack, cancelBtnCallBack,
            openAni, closeAni, param)
    {
        ThirdBtnText = thirdBtnText;
        ThirdBtnCallBack = thirdBtnCallBack;
    }

    /// <summary>
    /// Passed to RunTransition once the box is filled and on top.
    /// </summary>
    public UIAnimationParam? OpenAni { get; }

    /// <summary>
    /// Passed to RunTransition when the box closes; the slot is freed in that transition's
    /// callback.
    /// </summary>
    public UIAnimationParam? CloseAni { get; }

    /// <summary>
    /// UIMessageBox writes this to the label at Mask/ContentText, and an empty title hides that
    /// label.
    /// </summary>
    public string TitleText { get; }

    public string ContentText { get; }

    public Sprite? ContentImage { get; }

    /// <summary>Handed to the box's refresh and to the button callbacks.</summary>
    public object?[]? inputParams { get; }

    public string OKBtnText { get; }

    public string CancelBtnText { get; } = "";

    public string ThirdBtnText { get; } = "";

    public Action<object?[]?>? OKBtnCallBack { get; }

    public Action<object?[]?>? CancelBtnCallBack { get; }

    public Action<object?[]?>? ThirdBtnCallBack { get; }
}
