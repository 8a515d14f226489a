/*
 * Checks the views that show store, inventory, upgrade and level items, from the model through to
 * the texts on screen. Each test builds a cell by code, binds a model to it, puts it on a canvas
 * with Show and then clicks or changes balances. AssertShows steps the host and compares the
 * complete list of visible texts, which also reveals which layers are on. The helpers at the end
 * build the cells, and the names they give to objects are the paths used for clicking.
 */
using Tolvenmar.Engine;

namespace Tolvenmar.Framework.Tests;

public sealed class ItemViewTests : IDisposable
{
    private static readonly TextStyle Style = new(32, Color.White);

    private readonly Economy _economy = new();

    private HeadlessHost Host => _economy.Host;

    public void Dispose() => _economy.Dispose();

    [Fact]
    public void A_skin_bought_and_equipped_through_its_cell_is_still_there_after_quit_and_boot()
    {
        ShowSkinCells();
        // The cells' texts come one after the other: first plain, which is free and equipped from
        // the start, then red. Exactly one of the Buy, Equip and Equipped layers is visible per
        // cell.
        AssertShows("FREE", "Equipped", "Red", "60", "Buy");

        Host.Click("red/Buy");
        AssertShows("FREE", "Equipped", "Red", "60", "Equip");

        Host.Click("red/Equip");
        AssertShows("FREE", "Equip", "Red", "60", "Equipped");

        // The cells are built again after the reboot, against the newly started inventory, so what
        // they show must come from saved data.
        _economy.Reboot();
        ShowSkinCells();
        AssertShows("FREE", "Equip", "Red", "60", "Equipped");
        // The purse starts with 100, and red cost 60.
        Assert.Equal(40, _economy.Store.GetBalance("coin"));
    }

    [Fact]
    public void An_upgrade_cell_shows_the_price_of_the_next_level_until_there_is_none()
    {
        // Exactly enough for both levels, 100 + 250, so the second click succeeds and leaves no
        // further level to buy.
        _economy.Store.SetBalance("coin", 350);
        var cell = Cell("magnet");
        var button = Captioned(cell, "Upgrade");
        var view = Show(cell.With(new UpgradeItemView
        {
            Icon = cell.AddImage("Icon", null),
            CostText = cell.AddLabel("Cost", "", Style),
            UpgradeButton = button,
            UpgradeLayer = button.SceneObject,
            MaxLayer = Captioned(cell, "Max").SceneObject,
            Model = _economy.Upgrades.GetItem("magnet"),
        }));
        // Reads the model from the view at the time of the click, which is why it is assigned once
        // the view exists.
        view.UpgradeCallback = () => view.Model!.Upgrade();
        AssertShows("Upgrade", "100");

        Host.Click("Upgrade");
        AssertShows("Upgrade", "250");

        Host.Click("Upgrade");
        // With no next level the cost reads 0, and the Max layer takes the place of the upgrade
        // button.
        AssertShows("0", "Max");
    }

    [Fact]
    public void A_counter_counts_to_each_new_balance_while_it_is_in_sync()
    {
        var view = ShowCounter();
        view.AnimationDuration = 1;

        _economy.Store.AddBalance("coin", 100);
        Host.Run(0.3f);
        // The balance jumps from 100 to 200, but after 0.3 of a 1 second animation the shown
        // number must still be between them.
        Assert.InRange(view.DisplayBalance, 101, 199);
        Assert.Matches(@"^x1\d\d$", Assert.Single(Host.ShownTexts()));

        _economy.Store.AddBalance("coin", -150);
        Host.Run(1);
        // Turned off after the count down to 200 - 150 = 50 has finished. The coin added next
        // changes the store but not the view, which stays at x50.
        view.IsAutoSyncBalance = false;
        _economy.Store.AddBalance("coin", 1);
        Host.Run(1);
        AssertShows("x50");

        // A new format is applied to the number already shown, without waiting for a balance
        // change.
        view.SetFormat("{0:0.0}");
        AssertShows("50.0");
    }

    [Fact]
    public void A_cell_refreshes_once_for_a_model_and_lets_go_of_it_when_rebound_or_destroyed()
    {
        var view = ShowCounter();
        var updates = 0;
        // Subscribed after the first binding to coin, so the count covers just the two assignments
        // below. The second assigns the same model and must not raise the event again.
        view.ModelUpdated += _ => updates++;

        view.Model = _economy.Store.GetItem("gem");
        view.Model = _economy.Store.GetItem("gem");
        _economy.Store.AddBalance("coin", 5);
        // Coin has changed, but the view now follows gem and must ignore it. The x is missing
        // because the counter's format is configured for coin alone.
        AssertShows("0");

        view.SceneObject.Destroy();
        _economy.Store.AddBalance("gem", 5);
        // The gem balance rose after the view was destroyed; a view still listening would read 5
        // here.
        Assert.Equal((1, 0), (updates, view.Balance));
    }

    [Fact]
    public void A_level_button_counts_from_one_and_answers_only_when_unlocked()
    {
        var presses = 0;
        var cell = Cell("level");
        var view = Show(cell.With(new LevelButton
        {
            LevelText = cell.AddLabel("Number", "", Style),
            UnlockedLayer = cell.AddLabel("Open", "Open", Style).SceneObject,
            LockedLayer = cell.AddLabel("Locked", "Locked", Style).SceneObject,
            Button = cell.AddButton("Button"),
            Model = _economy.Levels.GetLevel("normal", 1),
            PressedCallback = () => presses++,
        }));

        // Level index 1 is shown as 2 and is still locked, so this click must not reach the
        // callback. The later click on index 0 is the one counted.
        Host.Click("Button");
        AssertShows("2", "Locked");

        view.Model = _economy.Levels.GetLevel("normal", 0);
        Host.Click("Button");
        AssertShows("1", "Open");
        Assert.Equal(1, presses);
    }

    [Fact]
    public void A_list_makes_the_cells_that_its_factories_know_and_reports_their_presses()
    {
        // Holds icons for gift, pack and gem but not for coin, so looking up coin must throw.
        var icons = new ScriptableItemViewConfig(new([Icon("gift"), Icon("pack"), Icon("gem")]));
        var factory = new ScriptableMultiItemViewFactory(
        [
            new ScriptableStoreItemAdFactory { Configs = [Asset("gift")], View = new(AdCell), ViewConfig = icons },
            new ScriptableStoreItemPackFactory { Configs = [Asset("pack")], View = new(PackCell), ViewConfig = icons },
        ]);
        // No factory is configured for coin. The list passes over it without an error and makes
        // two cells.
        ScriptableItem[] items = [Asset("gift"), Asset("coin"), Asset("pack")];
        var list = Show(Ui.Root("List").With(new ItemManagerView(factory, items)));
        IItem? pressed = null;
        list.ItemPressed += item => pressed = item;

        Host.Click("pack/Button");

        // The gift gains 25; the pack gains 500 and costs 2. That cost is in gems, which is why
        // the gem icon appears among the images as well.
        AssertShows("25", "500", "2");
        Assert.Equal(["gift", "pack", "gem"], Scene.FindAll<Image>().Select(image => image.Sprite?.Name));
        // The list passes on the item behind the pressed cell, and it is the very object that the
        // store hands out.
        Assert.Same(_economy.Store.GetItem("pack"), pressed);
        Assert.Throws<ArgumentOutOfRangeException>("Cannot find icon for id: coin", () => icons.FindIcon("coin"));
    }

    private static ScriptableStoreItemConfig Asset(string id) =>
        ConfigAsset.Load<ScriptableStoreItemConfig>($"items.json#{id}");

    private static ScriptableItemIconConfig.Entry Icon(string id) => new(
        Asset(id), new Sprite { Name = id, Page = new AtlasPage("page.png", 8, 8), Source = new Rect(0, 0, 8, 8) });

    /// <summary>
    /// Cells are 300 wide, so two of them placed at -200 and 200 do not overlap and a click reaches
    /// the intended one.
    /// </summary>
    private static RectLayout Cell(string name, float x = 0) => Ui.Root(name).At(Anchor.Center, x).Sized(300, 300);

    private static Button Captioned(RectLayout cell, string caption)
    {
        // The button carries its caption as its object name, which makes paths such as red/Buy
        // work.
        var button = cell.AddButton(caption);
        button.AddLabel("Caption", caption, Style);
        return button;
    }

    private static T Show<T>(T view)
        where T : Component
    {
        // Every view gets a canvas of its own. The canvas joins the scene last, when the view is
        // already in place with its fields filled in.
        var canvas = Ui.Canvas("Canvas", order: 1);
        view.Transform.SetParent(canvas.Transform);
        Scene.Add(canvas.SceneObject);
        return view;
    }

    private static StoreItemAdView AdCell()
    {
        var cell = Cell("gift", -200);
        return cell.With(new StoreItemAdView
        {
            GainIcon = cell.AddImage("Icon", null),
            GainText = cell.AddLabel("Gain", "", Style),
        });
    }

    private static StoreItemPackView PackCell()
    {
        var cell = Cell("pack", 200);
        return cell.With(new StoreItemPackView
        {
            GainIcon = cell.AddImage("Icon", null),
            GainText = cell.AddLabel("Gain", "", Style),
            CostIcon = cell.AddImage("Currency", null),
            CostText = cell.AddLabel("Cost", "", Style),
            Button = cell.AddButton("Button"),
        });
    }

    private StoreItemBalanceView ShowCounter()
    {
        // The format applies to coin; a model without an entry here is shown as a plain number.
        var cell = Cell("counter");
        return Show(cell.With(new StoreItemBalanceView
        {
            Configs = [new(Asset("coin"), BalanceFormat: "x{0:0}")],
            Icon = cell.AddImage("Icon", null),
            BalanceText = cell.AddLabel("Balance", "", Style),
            Model = _economy.Store.GetItem("coin"),
        }));
    }

    private void ShowSkinCells()
    {
        ShowSkinCell(_economy.Inventory.GetItem("plain")!, -200);
        ShowSkinCell(_economy.Inventory.GetItem("red")!, 200);
    }

    private static void ShowSkinCell(IInventoryItem item, float x)
    {
        var cell = Cell(item.Id, x);
        // The labels and buttons are made ahead of the view because some are used twice: a button
        // is also the layer that the view shows or hides, so hiding the layer takes the click
        // target away with it.
        var (name, cost) = (cell.AddLabel("Name", "", Style), cell.AddLabel("Cost", "", Style));
        var (buy, equip) = (Captioned(cell, "Buy"), Captioned(cell, "Equip"));
        Show(cell.With(new InventoryItemView
        {
            Icon = cell.AddImage("Icon", null),
            NameText = name,
            CostText = cost,
            BuyButton = buy,
            BuyLayer = buy.SceneObject,
            EquipButton = equip,
            UnequippedLayer = equip.SceneObject,
            EquippedLayer = cell.AddLabel("Equipped", "Equipped", Style).SceneObject,
            BuyCallback = () => item.Purchase(),
            EquipCallback = () => item.Equip(),
            Model = item,
        }));
    }

    private void AssertShows(params string[] texts)
    {
        // Changes to the views are allowed one frame to reach the screen before the texts are
        // read.
        Host.Step();
        Assert.Equal(texts, Host.ShownTexts());
        // Guards against views that show the right texts but log an error on the way.
        Assert.Empty(Host.Errors);
    }
}
