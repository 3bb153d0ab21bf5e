/*
 * Plays the flash on newly opened difficulties of a challenge card. DoUnlockAnimation builds one
 * sequence and fills it by either of two routes, chosen by how the normal map unlocks. Both routes
 * read the new markers' Active state, so DisplayUpdate has to run first. The result is held in the
 * shared sequence field, which IsAnimating reads to hold back clicks until it ends or is stopped.
 */
namespace KRV.Views;

// The flash over a difficulty that opened since the player last looked. Each unlock is flashed once: its flag is cleared
// and saved the moment its flash is added.
public partial class SelectMap2AdvElementView
{
    public bool DoUnlockAnimation()
    {
        StopUnlockAnimation();
        var card = Tweens.Sequence();
        var started = NormalMap?.Map.IsUnlockByTowerCount() == true ? FlashEveryNewOne(card) : FlashTheFirstNewOne(card);
        if (!started)
        {
            // With nothing added the empty sequence is killed and the field stays null, so
            // IsAnimating is false.
            card.Kill();
            return false;
        }

        sequence = card.RealTime().OnComplete(() => sequence = null);
        sequence.Play();
        return true;
    }

    private bool FlashEveryNewOne(Sequence card)
    {
        (Image Flash, Widget Marker, Widget? Lock, UserMap? Map)[] candidates =
        [
            (ImageNormalUnlockAnimation, NormalNewText, null, NormalMap),
            (ImageHardUnlockAnimation, HardNewText, ImageHardLock, HardMap),
            (ImageInsaneUnlockAnimation, InsaneNewText, ImageInsaneLock, InsaneMap),
        ];
        var any = false;
        foreach (var (flash, marker, lockFrame, map) in candidates)
        {
            // ShowNewMarks turns a marker off for a locked or played map, and such a map keeps its
            // flag.
            if (!marker.Active || map is not { ShowUnlockedAnimation: true })
                continue;
            Consume(map);
            // Inserting at 0 starts the flashes together, so two new difficulties take no longer
            // than one.
            card.Insert(0, UnlockFlash(flash, marker, lockFrame));
            any = true;
        }

        return any;
    }

    private bool FlashTheFirstNewOne(Sequence card)
    {
        (Image Flash, Widget Marker, Widget? Lock, UserMap? Map)[] candidates =
        [
            (ImageEnterUnlockAnimation, EnterNewText, null, NormalMap),
            (ImageNormalUnlockAnimation, NormalNewText, null, NormalMap),
            (ImageHardUnlockAnimation, HardNewText, ImageHardLock, HardMap),
            (ImageNightmareUnlockAnimation, NightmareNewText, ImageNightmareLock, NightmareMap),
            (ImageInsaneUnlockAnimation, InsaneNewText, ImageInsaneLock, InsaneMap),
        ];
        // When no marker is active the default tuple comes back, which is why marker is tested for
        // null below.
        var (flash, marker, lockFrame, map) = candidates.FirstOrDefault(candidate => candidate.Marker.Active);
        if (marker == null || map is not { ShowUnlockedAnimation: true })
            return false;
        Consume(map);
        card.Insert(0, UnlockFlash(flash, marker, lockFrame));
        return true;
    }

    private static void Consume(UserMap map)
    {
        map.ShowUnlockedAnimation = false;
        UserMapDao.Save(map);
    }

    /// <summary>
    /// After 0.3 s the glow rises for 0.5 s, the lock vanishes under it at 0.8 s, and the glow is
    /// gone at 1.3 s. The lock, already hidden because the map is open, is put back for this, and
    /// the marker waits until the end.
    /// </summary>
    private static Sequence UnlockFlash(Image flash, Widget marker, Widget? lockFrame)
    {
        flash.Active = true;
        flash.Color = Color.White.WithAlpha(0);
        marker.Active = false;
        lockFrame?.Active = true;
        return Tweens.Sequence()
            .AppendInterval(0.3f)
            .Append(flash.FadeColorTo(1, 0.5f))
            .AppendCallback(() => lockFrame?.Active = false)
            .Append(flash.FadeColorTo(0, 0.5f))
            .OnComplete(() => (marker.Active, flash.Active) = (true, false));
    }

    private void StopUnlockAnimation()
    {
        sequence?.Kill();
        sequence = null;
        HideFlashes();
    }

    private void HideFlashes()
    {
        foreach (var flash in (Image[])[ImageNormalUnlockAnimation, ImageHardUnlockAnimation, ImageNightmareUnlockAnimation,
            ImageInsaneUnlockAnimation, ImageEnterUnlockAnimation])
            flash.Active = false;
    }
}
