namespace Wumble.Game;

/// <summary>The names of the messages that pages send one another. Most carry no parameters.</summary>
public static class PageMessages
{
    public const string UpdateTaskShow = "UpdateTaskShow";
    public const string AutoBreakBamboo = "AutoBreakBamboo";
    public const string Multiplicity = "Multiplicity";
    public const string ResolveEquip = "ResolveEquip";
    public const string ClearEffect = "ClearEffect";
    public const string WumblaDataUpdate = "WumblaDataUpdate";
    public const string ClearBgMask = "ClearBgMask";
    public const string ClearTime = "ClearTime";
    public const string EmptyEffactShow = "EmptyEffactShow";
    public const string HideBambooEffect = "HideBambooEffect";
    public const string UpdateSkillData = "UpdateSkillData";
    public const string ClearMask = "ClearMask";
    public const string AutoBreakBambooSkill = "AutoBreakBambooSkill";
    public const string UpdatePartnerCoin = "UpdatePartnerCoin";
    public const string UpdatePartnerRedPoint = "UpdatePartnerRedPoint";
    public const string GoToStage = "GoToStage";
    public const string BuildOver = "BuildOver";
    public const string UpdateLevelStageData = "UpdateLevelStageData";
    public const string ChangeMenuShow = "ChangeMenuShow";
    public const string CoinEffect = "CoinEffect";
    public const string UpdateReward = "UpdateReward";
    public const string UpdateRewardState = "UpdateRewardState";
    public const string CloseDayPanel = "CloseDayPanel";

    /// <summary>Sent every frame; carries the frame time (float).</summary>
    public const string MainUpdate = "MainUpdate";

    /// <summary>The coin total has changed.</summary>
    public const string AllCoin = "AllCoin";

    /// <summary>Carries the <c>EquipInfo</c> that is now worn.</summary>
    public const string ChangeEquip = "ChangeEquip";

    /// <summary>Carries the <c>EquipInfo</c> whose ball flies to its slot.</summary>
    public const string ChangeEquipBallEffect = "ChangeEquipBallEffect";

    /// <summary>Carries the index of the slot whose arrow goes away.</summary>
    public const string HideJiantou = "HideJiantou";

    /// <summary>Carries the highest multiplier.</summary>
    public const string UpdateMultiplicityNum = "UpdateMultiplicityNum";

    /// <summary>Carries the energy gained per tick.</summary>
    public const string UpdateRecoverMileage = "UpdateRecoverMileage";

    /// <summary>Carries the energy maximum.</summary>
    public const string UpdateMaxMileage = "UpdateMaxMileage";

    /// <summary>Carries the menu's number, 1 to 3.</summary>
    public const string SelectMenu = "SelectMenu";

    /// <summary>Carries an <c>EquipInfo</c> and -1 to add a dish, or null and a part to remove one.</summary>
    public const string SelectMenuEquip = "SelectMenuEquip";

    /// <summary>Carries the dish's part.</summary>
    public const string SelectTopMenuEquip = "SelectTopMenuEquip";

    /// <summary>Carries the <c>CPData</c> of a partner who joins, and no parameter list when one leaves.</summary>
    public const string SelectMenuPartner = "SelectMenuPartner";

    /// <summary>Carries a <c>CPData</c>, then 1 to apply the partner's skills or 0 to take them off.</summary>
    public const string UsePartnerSkill = "UsePartnerSkill";

    /// <summary>Carries the energy granted.</summary>
    public const string EnergyEffect = "EnergyEffect";

    /// <summary>Carries a <c>CPItemData</c> and the index of its cell.</summary>
    public const string SelectGift = "SelectGift";
}
