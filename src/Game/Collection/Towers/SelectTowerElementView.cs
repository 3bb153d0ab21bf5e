/*
 * Shows a tower line as a tappable card with icon, name and skill text. Binding stores the tap
 * action in a field that the button reads only when tapped, so a row can be bound again without a
 * rebuild, and a tap before binding does nothing.
 */
namespace KRV.Views;

/// <summary>A tower line's row in a picker.</summary>
public partial class SelectTowerElementView : BaseElementView
{
    private readonly TowerSmallIconElementView icon = new();
    private readonly KeyedLabel nameText = Heading();
    private readonly KeyedLabel skillText = Note();
    private Action? select;

    /// <summary>Binds the row without the marks of the slot picker.</summary>
    public void InitSimple(UserTowerGroup userTowerGroup, Action<UserTowerGroup> selectCB)
    {
        select = () => selectCB(userTowerGroup);
        icon.Init(userTowerGroup, evolveLevel: 1);
        // Comes after icon.Init so that a line not yet owned ends up showing the stars of its
        // starting level.
        if (!userTowerGroup.IsOwned)
            ViewManager.UpdateGachaLevelStarList(userTowerGroup.StartGachaLevel, icon.SkillLevelStarList);
        nameText.Text = UserService.GetTowerText(TowerTextType.Name, userTowerGroup.TowerId);
        skillText.Text = ViewManager.GetTowerSkillDescription(userTowerGroup);
    }

    protected override Node Build() => Button.Bare(() => select?.Invoke(), Card(InfoRow(icon, nameText, skillText)).Padding(12));
}
