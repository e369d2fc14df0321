/*
 * Finds the panel's controls and draws either of its two views, of which ShowView leaves one
 * visible. Both draw from m_newEquip and m_selectEquip, so these must be set before a view is
 * shown. The comparison also derives its advice from the mileage gain, and ChangeEquipShow redraws
 * it after a swap has exchanged the contents of the two records.
 */
namespace Wumble.Game;

// The two views: a dish for an empty slot, and a new dish beside the worn one.
public sealed partial class UIEquipPanel
{
    private SceneObject m_EquipGet = null!;
    private SceneObject m_EquipContrast = null!;
    private SceneObject m_CloseButton = null!;
    private Toggle m_AutoResolve = null!;
    private Label m_resolveCoins = null!;
    private SceneObject m_protectedTag = null!;
    private SceneObject m_changeAdvice = null!;
    private SceneObject m_resolveAdvice = null!;
    private SceneObject m_takenOffFlag = null!;
    private DishCard m_getCard = null!;
    private DishCard m_oldCard = null!;
    private DishCard m_newCard = null!;
    private bool m_isEquipUp;

    public override void RegisterComponents()
    {
        m_EquipGet = Find("EquipGet");
        m_EquipContrast = Find("EquipContrast");
        m_CloseButton = Find("CloseButton");
        m_AutoResolve = Find<Toggle>("EquipContrast/AutoResolve");
        m_resolveCoins = Find<Label>("EquipContrast/ResolveBtn/Price");
        m_protectedTag = Find("EquipContrast/ResolveBtn/Tag");
        m_changeAdvice = Find("EquipContrast/ChangeBtn/Advice");
        m_resolveAdvice = Find("EquipContrast/ResolveBtn/Advice");
        m_takenOffFlag = Find("EquipContrast/EquipNew/TakenOffFlag");
        m_getCard = CardAt("EquipGet", "EquipQualityIcon");
        m_oldCard = CardAt("EquipContrast/EquipOld", "EquipQuility");
        m_newCard = CardAt("EquipContrast/EquipNew", "EquipQuility");

        RegisterButtonClickEvent("EquipGet/DressBtn", OnDressClick);
        RegisterButtonClickEvent("EquipContrast/ChangeBtn", OnChangeClick);
        RegisterButtonClickEvent("EquipContrast/ResolveBtn", OnResolveClick);
        RegisterToggleClickEvent("EquipContrast/AutoResolve", OnAutoClick);
        RegisterButtonClickEvent("CloseButton", OnClosePanel);
    }

    /// <summary>
    /// The frame name is passed in because the views spell it differently; it is a lookup text, so
    /// its spelling has to stay as it is.
    /// </summary>
    private DishCard CardAt(string path, string frameName) =>
        new(Find(path), frameName, Cells<UIPropertyItem>(path + "/Grid"));

    private void ShowFirstDish()
    {
        ShowView(m_EquipGet);
        m_getCard.Show(m_newEquip, MileageGain);
    }

    private void EquipPropertyShow()
    {
        ShowView(m_EquipContrast);
        m_oldCard.Show(m_selectEquip, mileageGain: 0);
        m_newCard.Show(m_newEquip, MileageGain, comparedWith: m_selectEquip);
        m_resolveCoins.ShowNumber(m_newEquip.Coin);
        // The tag uses the same test as OnResolveClick, where a protected dish of higher mileage
        // ignores the click.
        m_protectedTag.SetActive(AutomaticHandling.IsProtected(m_selectEquip, m_newEquip));
        EquipIsUp();
    }

    /// <summary>Recommends the button that keeps the dish of more mileage.</summary>
    private void EquipIsUp()
    {
        m_isEquipUp = MileageGain > 0;
        m_changeAdvice.SetActive(m_isEquipUp);
        // At equal mileage neither button is advised, since both tests are strict.
        m_resolveAdvice.SetActive(MileageGain < 0);
    }

    /// <summary>Having taken off the better dish, the player has to put it back on or give it up.</summary>
    private void ChangeEquipShow()
    {
        // Toggled rather than set, because each change swaps the dishes again: the first marks the
        // waiting dish as taken off, the second puts it back on and clears the mark.
        m_takenOffFlag.SetActive(!m_takenOffFlag.Active);
        EquipPropertyShow();
        // Comes after the redraw, which turns the close button on and recomputes m_isEquipUp. If a
        // worn dish of 100 was swapped for one of 80, the gain is now 20 and the button is hidden.
        m_CloseButton.SetActive(!m_isEquipUp);
    }

    private void ShowView(SceneObject view)
    {
        m_EquipGet.SetActive(view == m_EquipGet);
        m_EquipContrast.SetActive(view == m_EquipContrast);
        // Restored for both views, since an earlier swap may have hidden it.
        m_CloseButton.SetActive(true);
    }
}
