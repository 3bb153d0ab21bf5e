/*
 * Fills one section of the chart with levels, cages and islands, and sends taps up to the panel
 * together with itself. Init binds each slot to a level by its position in the shared list and
 * remembers the caged cats by slot. Afterwards the panel calls UpdateBtnState and UpdateImage to
 * show changed state, and ResetImage to let the pictures go when it closes.
 */
namespace KRV.Views;

/// <summary>A stretch of the chart with its levels, the cages beside them, and its islands.</summary>
public partial class PirateMapElementView : BaseElementView
{
    private const int HalvedFromEmptySlots = 3;

    private int _index;
    private Action<PirateLevelBtnElementView, PirateMapElementView>? _levelCb;
    private Action<UserTowerUnlock, PirateMapElementView>? _catCb;

    public int Index => _index;

    /// <summary>
    /// Keyed by slot, not by tower. Init fills it, and a row stays after its cat is rescued; only
    /// the cage is hidden.
    /// </summary>
    public Dictionary<int, UserTowerUnlock> IndexToUnlockTowerIdDictionary => field ??= [];

    public void Init(int index, List<MapGroup> mapGroups, Action<PirateLevelBtnElementView, PirateMapElementView>? levelCallback,
        List<TowerUnlock> rescueList, Action<UserTowerUnlock, PirateMapElementView>? catCallback)
    {
        (_index, _levelCb, _catCb) = (index, levelCallback, catCallback);
        var empty = 0;
        for (var slot = 0; slot < LevelBtnList.Count; slot++)
        {
            CatBtnList[slot].Active = false;
            // A position outside the list means that the slot has no level; it is counted as empty
            // and gets no callback.
            var position = PirateChart.PositionOf(index, slot);
            if (position < 0 || position >= mapGroups.Count)
            {
                LevelBtnList[slot].Init(0, null);
                empty++;
                continue;
            }

            var mapId = mapGroups[position].NormalMapId;
            LevelBtnList[slot].Init(mapId, OnLevelBtnClickCB);
            if (PirateChart.CagedCat(UserService, rescueList, mapId) is { } caged)
            {
                CatBtnList[slot].Active = true;
                IndexToUnlockTowerIdDictionary[slot] = caged;
            }
        }

        UpdateImage(true);
        IsHalved = empty >= HalvedFromEmptySlots;
    }

    /// <summary>
    /// Setting it also sets the height: 1050 for a whole section, 525 for a halved one.
    /// </summary>
    public bool IsHalved
    {
        get;
        private set
        {
            field = value;
            FixedHeight = value ? FullHeight / 2 : FullHeight;
        }
    }

    /// <param name="updateOffset">Also moves each island beside its anchor, as the section is first built.</param>
    public void UpdateImage(bool updateOffset)
    {
        for (var i = 0; i < IslandImageList.Count; i++)
        {
            var image = IslandImageList[i];
            // Entries run on across sections: with six islands each, island 1 of section 2 is
            // entry 13, which is pirate_world01_14 moved by (-84, -17). Entry 0 and entries from
            // 17 on have no picture.
            var (sprite, offset) = GetSpriteAndOffsetByIndex((_index * IslandImageList.Count) + i);
            image.Sprite = ViewManager.PirateMapUIAtlas.GetSprite(sprite);
            // While IsHalved is set, only anchors below 525 stay: 170, 330 and 520 show, while
            // 690, 860 and 990 are hidden.
            image.Active = sprite != null && (!IsHalved || IslandAnchors[i].Y < FullHeight / 2);
            if (image.Sprite != null)
                image.SetNativeSize();
            if (updateOffset)
                image.AnchoredPosition = offset;
        }
    }

    public static (string? Sprite, Vector2 Offset) GetSpriteAndOffsetByIndex(int entry) => PirateIslands.Of(entry);

    /// <summary>
    /// Called as the panel closes, before it releases the atlas; the next UpdateImage fetches the
    /// sprites again.
    /// </summary>
    public void ResetImage()
    {
        foreach (var image in IslandImageList)
            image.Sprite = null;
    }

    /// <summary>
    /// False lets the islands show outside the panel's mask. The panel does this to the lowest
    /// section while the chart is covered, and undoes it after the reveal.
    /// </summary>
    public void SetImageMarkable(bool maskable)
    {
        foreach (var image in IslandImageList)
            image.IgnoresClip = !maskable;
    }

    public void UpdateBtnState()
    {
        foreach (var button in LevelBtnList)
            button.UpdateBtnState();
        foreach (var (slot, row) in IndexToUnlockTowerIdDictionary)
        {
            // Cages are only ever hidden here; Init alone shows them.
            if (CatBtnList[slot].Active && row.Unlocked)
                CatBtnList[slot].Active = false;
        }
    }

    public void OnLevelBtnClickCB(PirateLevelBtnElementView button) => _levelCb?.Invoke(button, this);

    public void OnCatBtnClick(int index)
    {
        if (IndexToUnlockTowerIdDictionary.TryGetValue(index, out var row) && _catCb != null)
            _catCb(row, this);
    }
}
