/*
 * Composes sample screens from the widget kit and shows each alone, with fixed texts and amounts
 * in place of game data. Each entry calls a method that returns a whole widget tree, and those
 * trees share small builders for labels, pills, tabs, cards and goals. Collection serves twice, as
 * a page of its own and as the layer beneath the Detail dialog. Handlers are all the same empty
 * method, so pressing a button here has no effect of its own.
 */
namespace Velgrith.Workshop;

/// <summary>The kit's pieces, put together as screens would be. They are examples to copy from.</summary>
internal sealed class KitGallery : IGallerySection
{
    public IEnumerable<GalleryEntry> Entries =>
    [
        new("kit.battle", PlayerState.New, stage => stage.ShowAlone(Battle())),
        new("kit.page", PlayerState.New, stage => stage.ShowAlone(Collection())),
        new("kit.dialog", PlayerState.New, stage => stage.ShowAlone(Stack(Collection(), Detail()))),
        new("kit.offer", PlayerState.New, stage => stage.ShowAlone(Offer())),
        new("kit.controls", PlayerState.New, stage => stage.ShowAlone(Controls())),
        new("kit.rows", PlayerState.New, stage => stage.ShowAlone(Rows())),
        new("kit.rarities", PlayerState.New, stage => stage.ShowAlone(Rarities())),
    ];

    /// <summary>
    /// Gives the samples their outlined labels from plain strings, so no text key is involved in
    /// the call.
    /// </summary>
    private static KeyedLabel Say(string text) => Outlined().Saying(text);

    /// <summary>
    /// Fills the handler arguments that the kit's buttons, pills, dialogs and pages take.
    /// </summary>
    private static void Nothing() { }

    /// <summary>
    /// Each pill is set to grow, so the three share the width of the row. The height comes from the
    /// shared metrics, and the row docks itself to the top, so callers only add it to a stack.
    /// </summary>
    private static FlowLayout Wallet() =>
        Row(8, Pill(CurrencyType.Coin, 12_400), Pill(CurrencyType.Gem, 320), Pill(CurrencyType.Orb, 45))
        .Height(Metrics.TopBarHeight).Padding(8, 0).Dock(Anchor.Top);

    /// <summary>
    /// The amount is set before the pill is returned, since the constructor takes only the currency
    /// and the handler.
    /// </summary>
    private static CurrencyPill Pill(string currency, long amount) =>
        new CurrencyPill(currency, Nothing).With(pill => pill.SetAmount(amount)).Grow();

    /// <summary>
    /// Pieces are placed by anchor and offset: those anchored to the right or bottom use negative
    /// offsets to move inwards, as the 2x button does with -16 from the right edge.
    /// </summary>
    private static Widget Battle() => Stack(
        new Image("map_forest").At(0, 0),
        Wallet(),
        new Ribbon(Say("Wave 12/60")).Anchor(Anchor.Top, 0, -72),
        new Skeleton("tower_16").At(-160, 200),
        new Skeleton("tower_23").At(0, 0),
        new Skeleton("enemy_1").At(80, 330),
        SpeechBubble(Anchor.Bottom, -100, Body().Saying("Tin knights on the path! Summon a friend.")).Width(380).At(20, -280),
        Button.Square("icon_orb", Nothing, Tone.Violet, 80).Containing(Badge()).Anchor(Anchor.BottomLeft, 16, 152),
        Button.Secondary(Say("2x"), Nothing).Small().Anchor(Anchor.BottomRight, -16, 152),
        Shelf(Row(8,
            Button.Secondary(Say("Edit"), Nothing).Grow(),
            Button.Square("icon_skillnode_top_fire", Nothing, Tone.Red, 88),
            Button.Square("icon_skillnode_top_ice", Nothing, Tone.Teal, 88),
            Button.Square("icon_skillnode_top_lightning", Nothing, Tone.Violet, 88),
            Button.Primary(Say("Menu"), Nothing).Grow())));

    /// <summary>
    /// The owned counts passed to Group are examples and are not added up for the subtitle: the
    /// groups show 4 + 3 + 2 + 1 = 10 cards as owned, while the subtitle is a fixed text. Change
    /// them separately.
    /// </summary>
    private static Widget Collection() => Stack(
        MenuPage(Say("Towers"), onClose: null,
                ScrollList(Column(Metrics.Gap, Group(TowerRarity.Common, 4), Group(TowerRarity.Epic, 3),
                    Group(TowerRarity.Legendary, 2),
                    Group(TowerRarity.Mythical, 1))))
            .Subtitle(Note().Saying("Unlocked 9/64"))
            .Actions(Button.Primary(Say("Summon"), Nothing, "icon_portal")),
        Wallet(),
        Shelf(Row(4,
            Tab("Skills", "icon_skillnode_top_lightning"), Tab("Charms", "icon_ring"),
                Tab("Towers", "tower_16", isSelected: true),
            Tab("Enemies", "enemy_1"), Tab("Shop", "icon_shop").Containing(Badge()))));

    /// <summary>
    /// Only one tab in a shelf should pass isSelected, as nothing here clears the others.
    /// </summary>
    private static TabButton Tab(string name, string icon, bool isSelected = false) =>
        new TabButton(Say(name), Nothing, icon) { IsSelected = isSelected }.Upright();

    /// <summary>
    /// Lays out four cards whatever the count, and marks those with an index below owned. With 3
    /// owned, cards 0 to 2 are owned, card 3 is not, and the header reads 3/4. The count should
    /// stay between 0 and 4 to agree with the cards.
    /// </summary>
    private static Box Group(string rarity, int owned) => Section(
        SectionHeader(Say(rarity), Tone.OfRarity(rarity), Say($"{owned}/4")),
        Grid(4, 8, [.. Enumerable.Range(0, 4).Select(index => TowerCard(rarity, index, index < owned))]));

    /// <summary>
    /// Derives a card's whole look from its index, so the same index gives the same picture, level,
    /// stars and pieces in every group. Index 3, for example, gives tower_24, level 15, one star
    /// and 7 of 8 pieces.
    /// </summary>
    private static TowerCardFace TowerCard(string rarity, int index, bool isOwned = true)
    {
        int[] towers = [16, 23, 29, 24];
        // The remainder wraps the four pictures, so index 4 shows tower_16 again; without it a
        // grid with more than four cards would run off the array.
        var card = new TowerCardFace().Show(Assets.Sprite($"tower_{towers[index % towers.Length]}"), rarity, isOwned);
        // Drops by two per card: 21, 19, 17, 15. It stays positive up to index 10, which gives 1,
        // so a longer grid would need another formula.
        card.LevelText.Text = $"Lv {21 - 2 * index}";
        // Cycles through 1, 2 and 3 stars, as the remainder is taken before the 1 is added.
        card.Stars.Light(1 + index % 3);
        // Multiplication and remainder go left to right before the addition, so indexes 0 to 4
        // give 1, 3, 5, 7 and 2. The result stays between 1 and 7, always short of the full 8.
        card.Pieces.Set(1 + index * 2 % 7, 8);
        return card;
    }

    /// <summary>
    /// Shows a legendary tower in full. The price button gets its currency and amount through
    /// SetPrice after it is made, as its constructor call carries only the label and handler.
    /// </summary>
    private static DialogFrame Detail() => Dialog(Say("Cinder Fox"), Nothing,
        Showcase(Tone.OfRarity(TowerRarity.Legendary), 256,
            Icon("tower_16", 224),
            Say("Legendary").Tint(Palette.Gold).Anchor(Anchor.TopLeft, 16, -12),
            Icon("icon_skillnode_top_fire", 56).Anchor(Anchor.TopRight, -12, -12)),
        Row(8, Stat("Attack", "1.25K"), Stat("Speed", "0.8s"), Stat("DPS", "1.56K")),
        Well(InfoRow(Icon("icon_skillnode_top_fire", 88), Heading().Saying("Ember Trail"),
            Body().Saying("Sets the path alight, burning enemies for <color=#00ACB6><b>240%</b></color> damage."))),
        Row(16, new StarRow(44).Light(2), new ProgressBar().Set(5, 8).Grow()),
        ButtonRow(
            Button.Secondary(Say("Evolve"), Nothing),
            Button.Price(Say("Upgrade"), Nothing).With(button => button.SetPrice(CurrencyType.Coin, 2400))));

    private static Box Stat(string name, string value) => StatTile(Note().Saying(name), Heading().Saying(value));

    /// <summary>
    /// The countdown follows a function that returns the same number each time, so the picture does
    /// not depend on when it is taken. The last button has no label and takes its price as ready
    /// text, unlike the currency and amount used in Detail.
    /// </summary>
    private static DialogFrame Offer() => Dialog(Say("Keeper's Satchel"), Nothing,
        Showcase(Tone.Violet, 240, Icon("icon_chest", 192), Sticker(Say("-60%")).Pin(Anchor.TopRight, -64, -64)),
        new Countdown(Say("Ends in")).Follow(() => 100_000),
        Divider(Heading().Saying("Inside")),
        Row(16,
            new RewardCell().Set(CurrencyType.Gem, 500),
            new RewardCell().Set(CurrencyType.Coin, 1_250_000),
            new RewardCell(tone: Tone.Gold).Set(CurrencyType.Orb, 80).Containing(Chip(Say("Best")).Pin(Anchor.Top))),
        ButtonRow(
            Button.WatchAd(Say("Free"), Nothing).Over(Outlined(size: 18).Saying("3 left today")),
            Button.Price(null, Nothing).With(button => button.SetPrice("$4.99")))).Toned(Tone.Violet).Crest(Icon("enemy_1", 160));

    /// <summary>
    /// Puts controls side by side in contrasting states: one switch is turned on and the other left
    /// as made, and the Locked button is made not interactable. The pending block is activated
    /// explicitly.
    /// </summary>
    private static DialogFrame Controls() => Dialog(Say("Controls"), Nothing,
        new TabBar(new TabButton(Say("Sound"), Nothing, "icon_sound"), new TabButton(Say("Friends"), Nothing),
            new TabButton(Say("More"), Nothing)),
        Well(
            InfoRow(Icon("icon_music", 48), Heading().Saying("Music"), trailing: Switch().With(it => it.IsOn = true)),
            InfoRow(Icon("icon_bell", 48), Heading().Saying("Reminders"), Note().Saying("When the vault is full"), Switch())),
        Row(16, Checkbox(Body().Saying("Owned only")).With(it => it.IsOn = true),
            Picker().With(it => it.Options = ["By level"]).Grow()),
        TextField().With(field => field.Text = "Bramblewick"),
        Divider(),
        ButtonRow(Button.Danger(Say("Sell"), Nothing, "icon_trash"),
            Button.Primary(Say("Locked"), Nothing).With(it => it.Interactable = false)),
        Row(16, Button.Info(Nothing), Button.Square("icon_gear", Nothing),
            PendingBlock().With(block => block.Active = true).Grow()));

    /// <summary>
    /// Contrasts an unfinished goal, 320 of 500, with a finished one at 500 of 500 that carries an
    /// activated veil. The note's well grows to take up the height left over on the page.
    /// </summary>
    private static PageFrame Rows() => Page(Say("Goals"), Nothing,
            new TabBar(new TabButton(Say("Daily"), Nothing), new TabButton(Say("Weekly"), Nothing).Containing(Badge(Say("3")))),
            Goal("Defeat 500 tin knights", 320),
            Goal("Summon 500 spirits", 500).Containing(Veil("icon_tick", Say("Collected")).With(veil => veil.Active = true)),
            Plate(Tone.Teal, InfoRow(Icon("icon_gift", 88), Heading().Saying("A gift from the forest"),
                Body().Saying("Come back each day."),
                Button.Price(Say("Open"), Nothing).Small().With(button => button.SetPrice(CurrencyType.Gem, 50)))),
            Well(EmptyNote(Body().Saying("Nothing more for today. The forest sleeps."))).Grow())
        .Back(Nothing).Actions(new Countdown().Follow(() => 5000));

    /// <summary>
    /// The bar's target is fixed at 500, so the number in the name has to agree with it, and count
    /// is expected to lie from 0 to 500.
    /// </summary>
    private static Box Goal(string name, int count) => Card(Row(16,
        new RewardCell(size: 96).Set(CurrencyType.Gem, 20),
        Column(8, Heading().FontSize(22).Saying(name).Left(), new ProgressBar().Set(count, 500)).Grow(),
        Button.Primary(Say("Claim"), Nothing).Small()));

    /// <summary>
    /// One card per rarity tone. The tone's name has its first letter raised to a capital before it
    /// is passed on as the rarity, so epic becomes Epic; an empty name would throw. Cards count as
    /// owned by default.
    /// </summary>
    private static PageFrame Rarities() => Page(Say("Rarities"), Nothing,
        Grid(4, 8, [.. Tone.Rarities.Select((tone, index) => TowerCard(char.ToUpper(tone.Name[0]) + tone.Name[1..], index))]),
        Row(8, Icon("banner_tower_epic").Size(280, 72), Icon("frame_tower_rare_banner"), Icon("frame_tower_ultra_banner_s")),
        Icon("banner_tower_mythical_large").Hug(),
        Icon("frame_legendary_top").Hug().Containing(Row(
            Icon("frame_tower_unknown"), Icon("frame_tower_unknown_rare"), Icon("frame_tower_unknown_mythical"),
            Icon("frame_tower_unknown_zodiac_s"))).Size(504, 256),
        Row(8, Icon("button_green"), Icon("button_menu_down"), Icon("frame_zodiac_bg"))).Scenery("map_forest");
}
