namespace KRV.Views;

/// <summary>The steps of the pirate intro, stored as a number in the player's record so that a left intro resumes.</summary>
public enum PirateIntroAnimState
{
    None = 0,
    ShowVideo = 1,
    ShowEnterAnimation = 2,
    ShowFixBtn = 3,
    ShowFixShipAnimation = 4,
    Finish = 5,
}
