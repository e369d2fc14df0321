/*
 * Holds the text, picture, colours and animation of one tip. Each constructor ends in the one that
 * takes text and picture but no colour, and those that take a colour also set a flag for it.
 * UIMessageTip checks the flags, so the white defaults are not applied by themselves.
 */
namespace QuorvaneUIFrame;

/// <summary>What a tip shows. A colour or picture that is not given stays as the template has it.</summary>
public sealed class UIMessageTipParam
{
    public UIMessageTipParam(UIAnimationParam? transAni, string tipText, object?[]? param)
        : this(transAni, tipText, null, param)
    {
    }

    public UIMessageTipParam(UIAnimationParam? transAni, string tipText, Color tipsColor, object?[]? param)
        : this(transAni, tipText, tipsColor, null, param)
    {
    }

    /// <summary>
    /// Passes an empty text, which does replace the label's text; there is no flag that keeps the
    /// template's wording.
    /// </summary>
    public UIMessageTipParam(UIAnimationParam? transAni, Sprite? BgImage, object?[]? param)
        : this(transAni, "", BgImage, param)
    {
    }

    public UIMessageTipParam(UIAnimationParam? transAni, Sprite? BgImage, Color BgImageColor, object?[]? param)
        : this(transAni, "", BgImage, BgImageColor, param)
    {
    }

    /// <summary>
    /// End of the chain: both flags stay false here, and the overloads with colours set them after
    /// this body has run.
    /// </summary>
    public UIMessageTipParam(UIAnimationParam? transAni, string tipText, Sprite? BgImage, object?[]? param)
    {
        Ani = transAni;
        Tips = tipText;
        BackgroundImage = BgImage;
        inputParams = param;
    }

    public UIMessageTipParam(
        UIAnimationParam? transAni, string tipText, Color tipsColor, Sprite? BgImage, object?[]? param)
        : this(transAni, tipText, BgImage, param)
    {
        TipsColor = tipsColor;
        useTextColor = true;
    }

    public UIMessageTipParam(
        UIAnimationParam? transAni, string tipText, Sprite? BgImage, Color BgImageColor, object?[]? param)
        : this(transAni, tipText, BgImage, param)
    {
        BackgroundImageColor = BgImageColor;
        useSpriteColor = true;
    }

    /// <summary>
    /// The picture's colour and flag are set by the chained constructor, so the body adds only
    /// those of the text.
    /// </summary>
    public UIMessageTipParam(
        UIAnimationParam? transAni, string tipText, Color tipsColor, Sprite? BgImage, Color BgImageColor,
        object?[]? param)
        : this(transAni, tipText, BgImage, BgImageColor, param)
    {
        TipsColor = tipsColor;
        useTextColor = true;
    }

    public UIAnimationParam? Ani { get; }

    public Color TipsColor { get; } = Color.White;

    public Color BackgroundImageColor { get; } = Color.White;

    public string Tips { get; }

    public Sprite? BackgroundImage { get; }

    public object?[]? inputParams { get; }

    /// <summary>
    /// Tells a white that was asked for from the white default.
    /// </summary>
    public bool useTextColor { get; }

    public bool useSpriteColor { get; }
}
