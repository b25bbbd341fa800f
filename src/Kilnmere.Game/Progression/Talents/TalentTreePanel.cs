/*
 * Keeps the popup in step with one talent, talentEnum. OpenPanel sets the parts that stay fixed
 * while it is open; UpdateRequirements redoes costs, ownership and the button, on opening and
 * again on each update. A purchase goes through the manager, which does the spending and
 * unlocking.
 */
namespace Kilnmere.Game.Progression;

/// <summary>Describes one talent and sells it.</summary>
public sealed partial class TalentTreePanel : Panel
{
    private readonly TalentTreeManager manager;

    public Talents talentEnum { get; private set; }

    private TalentUnit Unit => manager.GetUnit(talentEnum);

    public void OpenPanel(Talents talent)
    {
        // Set first: Unit looks up its node by this value, and the style rows below read from that
        // node.
        talentEnum = talent;
        Title = TalentList.header[talent];
        icon.Sprite = TalentIcons.Get(talent);
        descriptionText.Text = TalentList.description[talent];
        informationButton.Shown = TalentTreeManager.IsInformationPanelAvailable(talent);
        // The lore page lives on the talent screen's board, so it is offered only while that
        // screen is up.
        loreButton.Shown = manager.screen.Shown;
        firstStyleRow.SetCaption(Beer.EnumToString(Unit.style0), Beer.GetColor(Unit.style0));
        secondStyleRow.SetCaption(Beer.EnumToString(Unit.style1), Beer.GetColor(Unit.style1));
        // Two parents read as "Needs A or B", as owning one of them is enough. A root has none to
        // list, but its prerequisite counts as met, which hides the row.
        prerequisiteText.Text =
            $"Needs {string.Join(" or ", TalentTree.Find(talent)!.Parents.Select(parent => TalentList.header[parent].Trim()))}";
        UpdateRequirements();
        Show();
    }

    protected override void OnUpdate() => UpdateRequirements();

    private void UpdateRequirements()
    {
        var unit = Unit;
        inspirationRow.UpdateUI(unit.Inspiration);
        firstStyleRow.UpdateUI(unit.FirstStyle);
        secondStyleRow.UpdateUI(unit.SecondStyle);

        // Checked all along: the automation may buy a permit while its panel is open.
        var owned = data.Owns(talentEnum);
        var reached = manager.GetSkillRequirement(talentEnum);
        costSection.Shown = purchaseButton.Shown = !owned;
        purchasedSection.Shown = owned;
        prerequisiteRow.Shown = !reached;
        purchaseButton.Interactable = controller.inEditor || (reached && unit.CheckResourceRequirements());
    }

    private void PurchaseUpgrade()
    {
        Hide();
        manager.ReceivePurchase(talentEnum, Unit.cost0);
    }

    private void OnButton_OpenInformationPanel() => controller.popupPanelManager.OpenTalentDescriptionPanel(talentEnum);

    private void OnButton_OpenLore()
    {
        Hide();
        manager.screen.factWindow.TriggerFactPanel(talentEnum);
    }
}
