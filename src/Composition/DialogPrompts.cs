/*
 * Puts each question or placeholder ad on a PromptLayer of its own. Ask makes one button per
 * choice, and a button or the back key ends in Choose, which removes the layer and reports an
 * index into the choices. Show leaves closing to the AdScreen's button.
 */
namespace Velgrith.Composition;

/// <summary>Shows what the stand-ins ask as dialogs over the whole game, as a system's own sheets would be.</summary>
public sealed class DialogPrompts : IPrompts
{
    public void Ask(Prompt prompt, Action<int> answered)
    {
        var layer = new PromptLayer();
        GameButton[] buttons = [.. prompt.Choices.Select(ChoiceButton)];
        var (tone, icon) = LookOf(prompt.Kind);
        // Back counts as declining. The product heading is left out without a SKU and inactive
        // when no name is found. Two buttons go into the row second choice first; any other number
        // goes into a column in order.
        layer.Open(onBack: () => Choose(prompt.Decline), Dialog(Title().Saying(prompt.Title), onClose: null,
            Showcase(tone, 184, Icon(icon, 128).With(PositionObject.Bob(6))),
            prompt.Sku == null ? null : Heading().Saying(NameOfProduct(prompt.Sku)).With(name => name.Active = name.Text != ""),
            Message().Saying(prompt.Message),
            buttons.Length == 2 ? ButtonRow(buttons[1], buttons[0]) : Column(Metrics.SmallGap, buttons)).Toned(Tone.Teal));

        GameButton ChoiceButton(string text, int index) =>
            new(index == Prompt.Accept ? Tone.Green : Tone.Blue, Outlined().Saying(text), () => Choose(index));

        void Choose(int index)
        {
            // The layer is destroyed before the callback runs, since the callback may itself open
            // another prompt.
            layer.Destroy();
            answered(index);
        }
    }

    public void Show(PlaceholderAd ad)
    {
        var layer = new PromptLayer();
        // The empty action makes the back key do nothing while the ad shows.
        layer.Open(onBack: () => { }, new AdScreen(ad, onClose: () =>
        {
            layer.Destroy();
            ad.Close();
        }));
    }

    private static (Tone, string) LookOf(PromptKind kind) => kind switch
    {
        PromptKind.Purchase => (Tone.Gold, "icon_shop"),
        PromptKind.Consent => (Tone.Violet, "icon_video"),
        PromptKind.Invite => (Tone.Blue, "icon_friends"),
        PromptKind.Share => (Tone.Blue, "icon_share"),
        _ => (Tone.Blue, "icon_player"),
    };

    private static string NameOfProduct(string sku) =>
        SC.TryResolve<IUserService>(out var userService) && userService.GetStoreProductBySku(sku) is { } product
            ? userService.GetOtherText(OtherTextType.StoreProductName, product.StoreProductId)
            : "";
}
