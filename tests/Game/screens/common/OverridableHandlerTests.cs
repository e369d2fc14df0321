/*
 * Guards the extension points of the screens by reflection: a subclass must be able to derive from
 * each listed class and override each listed handler. Handlers supplies rows of a class and its
 * method names, and the theory splits the names and looks each one up. Renaming, sealing or hiding
 * a handler therefore fails here, even when the game itself still compiles.
 */
using System.Reflection;

namespace Wumble.Tests;

/// <summary>A screen may be specialised: these handlers are its virtual operations, and its class is not sealed.</summary>
public sealed class OverridableHandlerTests
{
    /// <summary>
    /// Names are separated by exactly one space and must match the method letter for letter, case
    /// included. A class may have several rows, and a new overridable handler is covered only once
    /// it is added here.
    /// </summary>
    public static TheoryData<Type, string> Handlers => new()
    {
        { typeof(UILoadingUI), "OnAgeLimitBtn_ButtonClick OnLoginBtnClick OnAgeLimitUI_CloseBtn_ButtonClick" },
        { typeof(UILoadingUI), "OnCloseBtn_ButtonClick OnForgetBtn_ButtonClick OnLoginBtn_ButtonClick" },
        { typeof(UILoadingUI), "OnRegisterBtn_ButtonClick OnUserAgreementBtnClick OnPrivacyBtnClick OnBackBtnClick" },
        { typeof(UILoadingUI), "OnCloseBtnClick OnCodeBtnClick OnRegisterBtnClick OnUserAgreementButtonClick" },
        { typeof(UIVEXAddictionUI), "OnRealNameCheckPanel_Btn_define_ButtonClick OnchildTipPanel_Btn_quitGame_ButtonClick" },
        { typeof(UIAntiAddictionUI), "OnMask_OKBtn_ButtonClick" },
        { typeof(UIEquipCell), "OnEquipClick" },
        { typeof(UIEquipBackPackUI), "OnCloseButton_ButtonClick" },
        { typeof(UIIntercalatePanel), "OnCloseBtnClick OnMileageToggleChanged OnPropertyToggle1Changed" },
        { typeof(UIIntercalatePanel), "OnPropertyToggle2Changed OnPropertyToggle3Changed" },
        { typeof(UIIntercalatePanel), "OnQualityDropdown OnMeetConditionDropdown" },
        { typeof(UIStageInfoItem), "OnMask_ButtonClick OnBg_CloseBtn_ButtonClick OnMenuBtn_ButtonClick" },
        { typeof(UIMenuPanel), "OnBackBtnClick OnToggle1ToggleChanged OnToggle2ToggleChanged OnToggle3ToggleChanged" },
        { typeof(UIMenuPanel), "OnChangeBtnClick OnStarBtnClick OnMeunBtnClick" },
        { typeof(UIMenuFinishtPanel), "OnBtnClick" },
        { typeof(UIMenuSelectPanel), "OnBackBtnClick OnLeftBtn OnRightBtn OnOkBtnClick" },
        { typeof(UIPartnerListPanel), "OnCloseBtnClick" },
        { typeof(UIPartnerInfoPanel), "OnCloseBtnClick OnStoryBtnClick OnSendBtnClick" },
        { typeof(UIStoryItem), "OnStoryButtonClick OnStoryBackBtnClick" },
        { typeof(UISkillBookPanel), "OnCloseBtn_ButtonClick OnRewardBox" },
        { typeof(UISkillCoinBuyPanel), "OnCloseBtn_ButtonClick OnBuyBtn_ButtonClick" },
        { typeof(UISkillLevelPanel), "OnOkBtn_ButtonClick OnOopenBtn_ButtonClick" },
        { typeof(UIWumblaLevelUI), "OnCloseEmptyBtn_ButtonClick OnCloseBtn_ButtonClick" },
        { typeof(UIAdvertismentUI), "OnMask_OKBtn_ButtonClick OnMask_CancelBtn_ButtonClick" },
        { typeof(UIDayItem), "On_ButtonClick" },
        { typeof(UISingleEquipPropertyPanel), "OnCloseClick" },
    };

    [Theory]
    [MemberData(nameof(Handlers))]
    public void TheHandlersAreVirtualOperationsOfAnOpenClass(Type screen, string handlers)
    {
        // Without NonPublic the lookup would miss protected handlers and return null for them.
        const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        Assert.False(screen.IsSealed);
        foreach (string name in handlers.Split(' '))
        {
            MethodInfo? handler = screen.GetMethod(name, Declared);
            // A missing method is null and fails the pattern too. IsFinal is checked because a
            // sealed override, or a plain method that implements an interface, still counts as
            // virtual in reflection. The message names the culprit, such as
            // "UIDayItem.On_ButtonClick".
            Assert.True(handler is { IsVirtual: true, IsFinal: false, IsPrivate: false }, $"{screen.Name}.{name}");
        }
    }
}
