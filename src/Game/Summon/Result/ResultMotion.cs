namespace KRV.Views;

/// <summary>The moves that the large stage and the small cards have in common. All of them run on real time.</summary>
internal static class ResultMotion
{
    /// <summary>Heights above the holder of each part, which the layouts place to suit.</summary>
    public const float CardY = -280, HopY = -60, LandingY = -276, BannerY = -505, LineY = -350;

    private const float EntranceSeconds = 0.2f;
    private const float HalfHop = 0.15f;

    extension(Widget part)
    {
        public void ShowAt(float y) => (part.LocalPosition, part.Alpha) = (new Vector2(0, y), 1);

        public Tween Fade(float alpha, float seconds) => part.FadeTo(alpha, seconds).RealTime();

        /// <summary>Fades in while it slides the last of the way to its place.</summary>
        public void Enter(float y, float fromOffset)
        {
            part.LocalPosition = new Vector2(0, y + fromOffset);
            part.MoveYTo(y, EntranceSeconds).RealTime();
            part.Fade(1, EntranceSeconds);
        }

        public void Hop(float top, float landing, Action? atTop = null) => part.MoveYTo(top, HalfHop).RealTime().OnComplete(() =>
        {
            atTop?.Invoke();
            part.MoveYTo(landing, HalfHop).Ease(Ease.InQuad).RealTime();
        });
    }

    /// <summary>Puts a part under a holder whose height makes <paramref name="ownY"/> come out at <paramref name="y"/>.</summary>
    public static Widget Holding(Widget part, float ownY, float y) => Stack(part.At(0, ownY)).At(0, y - ownY);
}
