/*
 * Shows one way on from the tower information, or a grey plate in its place. Init stores the
 * callback and calls UpdateDisplay, which hides everything and then shows either the button or the
 * done plate, depending on whether the line can still evolve or ascend. A press passes this
 * element itself to the callback, which can tell by Index which one was used. UpdateDisplay, Face
 * and LockNote are virtual, so a derived element can bring its own state and looks.
 */
namespace KRV.Views;

/// <summary>One of the in-battle information's ways on: ascend, evolve, or the charms.</summary>
public class TowerInfoDetailBtnElementView(TowerInfoDetailBtnElementView.BtnIndex index) : BaseElementView
{
    public enum BtnIndex
    {
        Ascend = 1,
        Evolve = 2,
        Charm = 3,
    }

    private const float ButtonHeight = 76;

    private Action<TowerInfoDetailBtnElementView>? _cb;

    public BtnIndex Index { get; } = index;

    public GameButton Btn { get; private set; } = null!;

    public Box ImageLock { get; private set; } = null!;

    public Box ImageNotAvailable { get; private set; } = null!;

    public Box ImageNew { get; } = Badge().Hidden();

    public void Init(Action<TowerInfoDetailBtnElementView>? action, UserTowerGroup line)
    {
        _cb = action;
        UpdateDisplay(line);
    }

    public virtual void UpdateDisplay(UserTowerGroup line)
    {
        // Clears what the previous line left showing, including the lock and the new badge, which
        // nothing below turns on.
        HideAll();
        var isAvailable = Index switch
        {
            BtnIndex.Evolve => line.HaveEvolution,
            BtnIndex.Ascend => line.HasNextGachaLevel,
            _ => (bool?)null,
        };
        // Charm has no rule here, so its value is null and all of its parts stay hidden. An Evolve
        // element whose line has no evolution left hides the button and shows the plate with the
        // tick.
        if (isAvailable is { } available)
            (Btn.Active, ImageNotAvailable.Active) = (available, !available);
        RefreshLanguage();
    }

    public void OnBtnClick()
    {
        SoundManager.PlayButtonGeneral();
        _cb?.Invoke(this);
    }

    /// <summary>
    /// Touches widgets that Build creates, so Build must have run before Init or UpdateDisplay.
    /// </summary>
    protected void HideAll() => (Btn.Active, ImageLock.Active, ImageNotAvailable.Active, ImageNew.Active) = (false, false, false, false);

    /// <summary>
    /// Button and plates occupy the same space, so UpdateDisplay shows one at a time; both plates
    /// start hidden.
    /// </summary>
    protected override Node Build() => Stack(
        Btn = Face().Height(ButtonHeight),
        ImageNotAvailable = Resting("icon_tick", "TowerInfoDoneText"),
        ImageLock = Resting("icon_lock", "TowerInfoLockedText", LockNote()),
        ImageNew).Size(184, ButtonHeight);

    /// <summary>The button's own face: a word and a picture.</summary>
    protected virtual GameButton Face() => Index switch
    {
        BtnIndex.Ascend => Button.Secondary("TowerInfoAscendText", OnBtnClick, "icon_skill_gold"),
        _ => new GameButton(Tone.Violet, "TowerInfoEvolveText", OnBtnClick, "icon_sparkle"),
    };

    /// <summary>Says under the lock what opens it.</summary>
    protected virtual Widget? LockNote() => null;

    /// <summary>Stands where the button was, when it leads nowhere.</summary>
    protected static Box Resting(string icon, string words, Node? extra = null) =>
        new Box(Tone.Grey.Plate, Column(0, Row(6, Icon(icon, 32), Outlined(words, 20)), extra)).Fill().Hidden();
}
