namespace KRV.Views;

/// <summary>The moves that the banners share. All run on real time.</summary>
internal static class BannerMoves
{
    public const float InSeconds = 0.3f;
    public const float TextSeconds = 0.2f;

    private const float OutSeconds = 0.25f;
    private const float Rise = 30;
    private const float Slide = -20;

    extension(Widget part)
    {
        /// <summary>Fades in while it rises to this height over the middle of the screen.</summary>
        public void RiseTo(float y)
        {
            part.KillTweens();
            part.Faded(0).Offset(0, y - Rise).FadeTo(1, InSeconds).RealTime();
            part.MoveAnchoredYTo(y, InSeconds).RealTime();
        }

        public void EnterFromLeft(float seconds) => part.EnterFrom(new Vector2(Slide, 0), seconds);

        public void EnterFromBelow() => part.EnterFrom(new Vector2(0, Slide), InSeconds);

        /// <summary>For a part that rests in its place in the layout.</summary>
        public void EnterFrom(Vector2 offset, float seconds)
        {
            part.FadeTo(1, seconds).RealTime();
            part.MoveAnchoredTo(Vector2.Zero, seconds).From(offset).RealTime();
        }

        public void LeaveTo(float x)
        {
            part.FadeTo(0, OutSeconds).RealTime();
            part.MoveAnchoredXTo(x, OutSeconds).RealTime();
        }
    }
}
