/*
 * Shows one family's evolution state and reports taps on it. Init stores the callback and draws
 * the family; UpdateUI can later give the same element another family, which the panel does when
 * the order changes.
 */
namespace KRV.Views;

/// <summary>A family on its plinth in the evolve tab, under a spotlight when it is ready to evolve.</summary>
public class TowerGachaEvolveElementView : BaseElementView
{
    private Action<TowerGachaEvolveElementView>? cb;

    public UserTowerGroup UserTowerGroup { get; private set; } = null!;

    public Image ImageTower { get; } = Icon(size: 128).At(0, 4);

    public Image ImageSpotLight { get; } = Icon("summon_spotlight").At(0, 0);

    public Image ImageSpotLightShadow { get; } = Icon("summon_plinth").At(0, 0);

    public Image ImageComplete { get; } = Icon("icon_tick", 52).At(52, -52);

    public Button BtnSelf { get; private set; } = null!;

    public void Init(UserTowerGroup family, Action<TowerGachaEvolveElementView>? onSelected)
    {
        cb = onSelected;
        UpdateUI(family);
    }

    public void UpdateUI(UserTowerGroup family)
    {
        UserTowerGroup = family;
        ImageTower.Sprite = ViewManager.GetTowerSprite(family);
        ImageSpotLight.Active = UserService.CanEvolve(family);
        // Takes the spotlight's opposite, so exactly one of the two is shown.
        ImageSpotLightShadow.Active = !ImageSpotLight.Active;
        ImageComplete.Active = !family.HaveEvolution;
        // Ownership is tested first: a family that isn't owned is a black silhouette even if it
        // has no evolution left. An owned one is white while it can still evolve further and grey
        // when it can't.
        ImageTower.Color = !family.IsOwned ? Color.Black : family.HaveEvolution ? Color.White : Color.Grey;
    }

    public void OnBtnSelfClick()
    {
        // Taps on a family that isn't owned are dropped here; the panel's handler then checks for
        // an evolution.
        if (UserTowerGroup.IsOwned)
            cb?.Invoke(this);
    }

    protected override Node Build() =>
        BtnSelf = Button.Bare(OnBtnSelfClick, ImageSpotLightShadow, ImageSpotLight, ImageTower, ImageComplete).Size(184, 200);
}
