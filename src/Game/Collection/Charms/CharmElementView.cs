namespace KRV.Views;

/// <summary>A charm's tile: its picture in the frame of its rarity, and a mark while a spirit wears it.</summary>
public class CharmElementView : BaseElementView
{
    private Action<CharmElementView>? _callback;

    public UserCharm? UserCharm { get; private set; }

    public CharmImage Picture { get; } = new(104);

    public Image EquippedMark { get; } = Icon("icon_tick", 36).Anchor(Anchor.TopRight, -2, -2).Hidden();

    /// <param name="onEquipTower">Whether the tile marks a charm that a spirit wears.</param>
    public void Init(UserCharm charm, Action<CharmElementView>? callback, bool onEquipTower)
    {
        (UserCharm, _callback) = (charm, callback);
        Picture.Init(charm);
        EquippedMark.Active = onEquipTower && charm.EquipedTowerGroupId != 0;
    }

    public void OnClick()
    {
        SoundManager.PlayButtonGeneral();
        _callback?.Invoke(this);
    }

    protected override Node Build() => Button.Bare(OnClick, Picture, EquippedMark).Size(104);
}
