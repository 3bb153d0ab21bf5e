namespace KRV.Views;

/// <summary>The game's buttons, as <c>Button.Primary(...)</c> and the like.</summary>
public static class ButtonKinds
{
    extension(Button)
    {
        /// <summary>Green: it confirms.</summary>
        public static GameButton Primary(Words? words, Action? onClick, string? icon = null) =>
            new(Tone.Green, words, onClick, icon);

        /// <summary>Blue: the other choice.</summary>
        public static GameButton Secondary(Words? words, Action? onClick, string? icon = null) =>
            new(Tone.Blue, words, onClick, icon);

        /// <summary>Red: it destroys or gives up.</summary>
        public static GameButton Danger(Words? words, Action? onClick, string? icon = null) =>
            new(Tone.Red, words, onClick, icon);

        public static GameButton WatchAd(Words? words, Action? onClick) => new(Tone.Blue, words, onClick, "icon_video");

        public static PriceButton Price(Words? words, Action? onClick, string? currency = null) =>
            new(Tone.Green, words, onClick, currency);

        /// <summary>A square with a picture and no words.</summary>
        public static GameButton Square(string icon, Action? onClick, Tone? tone = null, float size = 72) =>
            new GameButton(tone ?? Tone.Blue, null, onClick, icon).MinSize().Size(size).Padding(0)
                .With(button => button.Icon.Size(size * 0.62f));

        /// <summary>Makes anything tappable. It has no face of its own, and shrinks a little when pressed.</summary>
        public static Button Bare(Action? onClick, params ReadOnlySpan<Node?> content)
        {
            var face = Stack(content);
            return new Button(onClick, face).With(new ButtonTargetScale { Target = face });
        }

        public static Button Info(Action? onClick) => Button.Bare(onClick, Icon("icon_info", 48)).Size(Metrics.Target);

        public static Button Close(Action? onClick) => Round(Tone.Red, "kit_close", onClick);

        public static Button Back(Action? onClick) => Round(Tone.Blue, "kit_back", onClick);
    }

    extension<T>(T button) where T : GameButton
    {
        public T Toned(Tone tone) => button.With(it => it.Tone = tone);

        /// <summary>For rows and headers.</summary>
        public T Small()
        {
            var hasTwoLines = button.Face.Children.Count(line => line.Active) > 1;
            foreach (var label in button.Face.FindAll<Label>(includeInactive: true))
                label.FontSize(hasTwoLines ? 18 : 22).Outline(label.OutlineColor, 2.5f);
            foreach (var icon in button.Face.FindAll<Image>(includeInactive: true))
                icon.Size(hasTwoLines ? 24 : 34);
            return button.Height(hasTwoLines ? 72 : Metrics.Target).MinSize(width: 96).Padding(12, 2);
        }

        /// <summary>A button with an on and an off look, in two tones, that its screen switches through <see cref="OnOffButton"/>.</summary>
        public T Toggled(Tone on, Tone off) => button.With(new OnOffButton
        {
            BaseButton = button,
            BaseText = button.Caption,
            ToneOn = on,
            ToneOff = off,
            BaseOutLiner = button.Caption,
            OutlinerOnColor = on.TextOutline,
            OutlinerOffColor = off.TextOutline,
        });

        /// <summary>A second line, such as what is left for today.</summary>
        public T Over(Widget line) => button.With(it => it.AddLine(line));
    }

    private static Button Round(Tone tone, string glyph, Action? onClick) =>
        new Button(tone.RoundButton, onClick, Icon(glyph)).Size(68).With(new ButtonScale());
}
