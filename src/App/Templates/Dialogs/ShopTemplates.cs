/*
 * Builds the coin shop, which has a single entry that pays for an ad, and the skin shop, which has
 * a cell for each id in ItemIds.Skins. Both public methods first build their entries with a
 * private helper, then hand them to the dialog through frame.Holding and add the buttons and the
 * gold bar around them. An entry's helper returns the component that runs it, which the caller
 * then places and sizes.
 */
using Tolvenmar;
using Tolvenmar.Engine;
using Vardo;

namespace App;

/// <summary>The coin shop and the skin shop.</summary>
internal static class ShopTemplates
{
    /// <summary>
    /// The 1.5 in the layout of the cells is half of one less than this, and centres the columns;
    /// change both together.
    /// </summary>
    private const int SkinColumns = 4;

    public static ShopDialog Coins()
    {
        var frame = new DialogFrame(nameof(ShopDialog), "Coin shop", Tone.Red, 860, 900);
        frame.Panel.AddLabel("Text", "Watch an ad for free coins", TextStyles.OnPaper(42)).At(Anchor.Top, 0, -152);
        var entry = AddAdEntry(frame).At(Anchor.Top, 0, -500).Sized(560, 600);
        var dialog = frame.Holding(new ShopDialog(frame.Panel, entry));
        frame.AddCloseButton(dialog.OnCloseButtonPressed);

        // Over the counter and the plus of the screen beneath; here the way to more coins is the entry's ad.
        frame.AddGoldBar().AddPlusButton().OnClick(entry.OnPressed);
        return dialog;
    }

    public static ShopSkinDialog Skins()
    {
        var frame = new DialogFrame(nameof(ShopSkinDialog), "Skins", Tone.Red, 1340, 920);
        // Fills the rows from the left. Skin 5, for example, is in column 1 of row 1, as the
        // division drops the rest, so it lies at x 288 * (1 - 1.5) = -144 and y -278 - 346 = -624.
        // The steps leave 12 between columns and 10 between rows. The panel's height of 920 holds
        // two rows: a ninth skin would lie at y -970, below it.
        InventoryItemView[] cells =
        [
            .. ItemIds.Skins.Select((id, i) => AddSkinCell(frame.Panel, id)
                .At(Anchor.Top, 288 * ((i % SkinColumns) - 1.5f), -278 - (346 * (i / SkinColumns)))
                .Sized(276, 336)),
        ];
        var bonus = frame.Panel.AddAdButton("Bonus").At(Anchor.Bottom, 0, 50).Sized(400, 124);
        var dialog = frame.Holding(new ShopSkinDialog(frame.Panel, cells, bonus.Caption()));
        // The handler is static, so it is named by its type and needs nothing from this dialog.
        bonus.OnClick(ShopSkinDialog.OnBonusButtonPressed);
        frame.AddCloseButton(dialog.OnCloseButtonPressed);
        frame.AddShopGoldBar();
        return dialog;
    }

    /// <summary>
    /// Makes the card and returns its CoinShopItem, whose OnPressed is the one way to the ad: the
    /// button, the card and the plus of the gold bar all lead there.
    /// </summary>
    private static CoinShopItem AddAdEntry(DialogFrame frame)
    {
        var card = frame.Panel.AddArt("WatchAd", "cell-chosen");
        var stage = card.AddRect("Stage").At(Anchor.Top, 0, -204).Sized(340);
        stage.AddGlow(0.6f).Inset(-70);
        stage.AddRays(0.6f).Inset(-24);
        var purse = stage.AddArt("Purse", "coin-purse").Also(new Sway(period: 3) { Rise = 5 });
        var amount = card.AddLabel("Amount", "", TextStyles.Outlined(68, Palette.Gold)).At(Anchor.Top, 0, -400);
        var button = frame.Main(card.AddCaptionButton("Button", Tone.Jade, "", "icons/video"))
            .At(Anchor.Bottom, 0, 88).Sized(340, 124);

        // The item takes the button twice, as the layer for entries of the WatchAds kind and by
        // its caption, which was left empty above.
        var entry = card.With(new CoinShopItem(
            [new(CoinShopItem.LayerType.WatchAds, button.SceneObject)], [purse.SceneObject], amount, [button.Caption()])
        {
            Cost = "FREE",
        });
        button.OnClick(entry.OnPressed);
        // Makes the whole card a button too, so that a press beside the jade one counts as well.
        card.With(new Button { Style = null }).OnClick(entry.OnPressed);
        return entry;
    }

    /// <summary>
    /// The id does three jobs: it names the cell, picks the entry in items.json and finds the
    /// skin's picture. A new skin therefore needs all of them under the same id.
    /// </summary>
    private static InventoryItemView AddSkinCell(Component parent, string id)
    {
        var cell = parent.AddArt(id, "cell");
        var equipped = cell.AddArt("Equipped", "cell-chosen");
        equipped.AddRays(0.7f).At(Anchor.Top, 0, -150).Sized(250);
        equipped.AddArt("Tick", "icons/check").At(Anchor.Bottom, -84, 62).Sized(46);
        equipped.AddLabel("Caption", "Equipped", TextStyles.Outlined(34, Palette.Gold)).At(Anchor.Bottom, 24, 62);
        cell.AddGlow(0.35f).At(Anchor.Top, 0, -150).Sized(270);
        // Buy and Equip have the same place and size, so only one of them should be seen at a
        // time; the view gets each as a layer of its own to switch.
        var buy = cell.AddCaptionButton("Buy", Tone.Gold, "", "coin", textSize: 38)
            .At(Anchor.Bottom, 0, 60).Sized(228, 88);
        var equip = cell.AddCaptionButton("Equip", Tone.Jade, "Equip", textSize: 38)
            .At(Anchor.Bottom, 0, 60).Sized(228, 88);
        var item = ConfigAsset.Load<ScriptableInventoryItemConfig>($"items.json#{id}");
        // The icon and the name are created inside this initializer, after the equipped layer and
        // the buttons, and so come later among the cell's children. Both start empty, and the view
        // gets them along with the item's config and picture.
        return cell.With(new InventoryItemView
        {
            Configs = [new(item, CharacterLooks.GetSkin(id))],
            Icon = cell.AddImage("Icon", null).At(Anchor.Top, 0, -148).Sized(164),
            NameText = cell.AddLabel("Name", "", TextStyles.OnNight(32)).At(Anchor.Top, 0, -44).Sized(230, 44),
            CostText = buy.Caption(),
            EquippedLayer = equipped.SceneObject,
            UnequippedLayer = equip.SceneObject,
            BuyLayer = buy.SceneObject,
            EquipButton = equip,
            BuyButton = buy,
        });
    }
}
