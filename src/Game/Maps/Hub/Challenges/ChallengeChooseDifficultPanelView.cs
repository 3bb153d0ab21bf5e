/*
 * Lets the player step through a challenge group's difficulties and start one or see what unlocks
 * it. Init collects the difficulties that have a map, fills the banner, keys and bundle, and
 * starts at the first; AssignMapWithDiff may then move to a given map's difficulty. The arrows
 * change position through Step, and each change ends in UpdateDifficult, which redraws the choice.
 * Starting passes the map id of the current difficulty to the callback. Init and Close pair up
 * over the frame's sprites.
 */
namespace KRV.Views;

/// <summary>
/// Values start at 1, so default, which CurrentDifficult gives for an empty group, equals none of
/// the members.
/// </summary>
public enum MapDifficult
{
    Normal = 1,
    Hard = 2,
    Nightmare = 3,
    Insane = 4,
}

/// <summary>The choice of a challenge's difficulty, one at a time between arrows, with its key count and the day's key bundle.</summary>
public partial class ChallengeChooseDifficultPanelView : BasePanelView
{
    private static readonly MapDifficult[] AllDifficulties =
        [MapDifficult.Normal, MapDifficult.Hard, MapDifficult.Nightmare, MapDifficult.Insane];

    // Those of the group, in that order. An array and loops, not a list and queries: the build handed out holds no compiled
    // code of the framework's generic collections over the game's own values, and the first opening compiled it.
    private readonly MapDifficult[] difficulties = new MapDifficult[AllDifficulties.Length];
    /// <summary>
    /// How many entries of difficulties are valid. Those past it may be left from an earlier Init
    /// and must not be read.
    /// </summary>
    private int count;
    private MapGroup? mg;
    private Action<int>? cb;
    /// <summary>
    /// Index into the valid entries, kept between 0 and count - 1, or at 0 when there are none.
    /// </summary>
    private int position;
    /// <summary>
    /// The group's normal map, whichever difficulty is shown. The key type and the picture come
    /// from it.
    /// </summary>
    private UserMap? userMap;

    private KeyType KeyType => userMap?.Map?.KeyType ?? KeyType.None;

    public MapDifficult CurrentDifficult => position < count ? difficulties[position] : default;

    public void Init(MapGroup mg, Action<int>? cb)
    {
        AssignSpriteComponent.Init();
        (position, this.mg, this.cb, count) = (0, mg, cb, 0);
        foreach (var difficult in AllDifficulties)
        {
            // A difficulty without a map is left out. Ids 5, 6, 0 and 8 give Normal, Hard, Insane
            // and a count of 3.
            if (MapIdOf(difficult) > 0)
                difficulties[count++] = difficult;
        }

        // Loaded ahead of the key lines below, since KeyType is None until this is set.
        userMap = UserService.GetUserMap(mg.NormalMapId);
        if (UserService.GetKeyStoreProduct(KeyType) is { } bundle)
            KeyBundleContainer.Describe(UserService, ViewManager, bundle, KeyType);
        UpdateKeyText();
        var keyIcon = ViewManager.DynamicAtlas.GetSprite(KeyFunction.GetKeyIconName(KeyType));
        foreach (var image in (Image[])[ImageKey, ImageKey2, ImageKey3])
        {
            image.Sprite = keyIcon;
            image.SetNativeSize();
        }

        if (userMap?.Map is { } map)
            Banner.ShowMap(map, ViewManager.SelectMapAtlas);

        TextMapName.Text = UserService.GetOtherText(OtherTextType.MapName, mg.NormalMapId);
        UpdateDifficult();
        RefreshLanguage();
    }

    /// <summary>Opens on the difficulty of the given map, or on Normal when it is none of the group's.</summary>
    public void AssignMapWithDiff(int mapId)
    {
        // Has to follow Init, which stores the group and puts position back to 0.
        if (mg == null)
            return;
        var difficult = mapId == mg.HardMapId ? MapDifficult.Hard
            : mapId == mg.InsaneMapId ? MapDifficult.Insane
            : mapId == mg.NightmareMapId ? MapDifficult.Nightmare
            : MapDifficult.Normal;
        // If the difficulty isn't among the collected ones, the loop ends without a match and
        // position stays as it was.
        for (var found = 0; found < count; found++)
        {
            if (difficulties[found] == difficult)
            {
                position = found;
                break;
            }
        }

        UpdateDifficult();
    }

    /// <summary>
    /// Can be called by itself when the key count changes. Holding 3 of 5 keys reads "3/5", and the
    /// bundle offer is refreshed if there is one for this key.
    /// </summary>
    public void UpdateKeyText()
    {
        if (userMap == null)
            return;
        TextKey.Text = $"{UserService.GetKey(KeyType)}/{UserService.GetMaxKey(KeyType)}";
        if (UserService.GetKeyStoreProduct(KeyType) is { } bundle)
            KeyBundleContainer.Refresh(UserService, bundle);
    }

    public void OnBtnLeft() => Step(-1);

    public void OnBtnRight() => Step(1);

    public void OnBtnStartChallenge()
    {
        SoundManager.PlayButtonGeneral();
        if (userMap?.Map == null || cb == null || mg == null)
            return;
        // Too few keys opens the notice in place of the callback, and this dialog stays as it is.
        if (!UserService.CanSpendKey(KeyType, 1))
        {
            ViewManager.NotEnoughKeyPanelView.Shown().Init(KeyType);
            return;
        }

        cb(MapIdOf(CurrentDifficult));
    }

    public void OnBtnKeyBundleClick()
    {
        SoundManager.PlayButtonGeneral();
        ViewManager.KeyBundlePanelView.Shown().Init(KeyType);
    }

    public void OnBtnLockedChallenge()
    {
        // Normal is treated as startable whatever its lock, so it has no requirement to explain.
        if (CurrentDifficult is MapDifficult.Normal || UserService.GetUserMap(MapIdOf(CurrentDifficult)) is not { } locked)
            return;
        ViewManager.UnlockMapRequirePanelView.Shown().Init(locked);
    }

    public override void Close()
    {
        AssignSpriteComponent.Release();
        base.Close();
    }

    /// <summary>
    /// The null arm has to stay first, as the arms after it read the group. Zero means no map,
    /// which is how Init tells a missing difficulty.
    /// </summary>
    private int MapIdOf(MapDifficult difficult) => difficult switch
    {
        _ when mg == null => 0,
        MapDifficult.Normal => mg.NormalMapId,
        MapDifficult.Hard => mg.HardMapId,
        MapDifficult.Nightmare => mg.NightmareMapId,
        MapDifficult.Insane => mg.InsaneMapId,
        _ => 0,
    };

    private void Step(int by)
    {
        SoundManager.PlayButtonGeneral();
        // At either end a step changes nothing: with three entries, position 2 plus 1 stays 2. The
        // inner Max covers an empty group, where an upper bound of -1 would make Math.Clamp throw.
        position = Math.Clamp(position + by, 0, Math.Max(0, count - 1));
        UpdateDifficult();
    }

    /// <summary>
    /// Redraws from position alone, so it must follow each change to it. An arrow shows when there
    /// is an entry on its side.
    /// </summary>
    private void UpdateDifficult()
    {
        var difficult = CurrentDifficult;
        var (words, tone) = DifficultyLook.Of(difficult);
        TextDifficulty.Text = UserService.GetUIText(words);
        TextDifficulty.Color = tone.Top;
        var startable = difficult == MapDifficult.Normal || !UserService.MapIsLocked(MapIdOf(difficult));
        BtnLeft.Active = BtnRight.Active = false;
        if (count > 1)
        {
            BtnLeft.Active = position > 0;
            BtnRight.Active = position < count - 1;
        }

        BtnStartChallenge.Active = startable;
        BtnLockedChallenge.Active = !startable;
    }
}
