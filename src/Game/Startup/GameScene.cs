/*
 * Builds the game's scene as a tree of objects and fills the binder on the way. Build runs the
 * feature installers, makes and binds the cameras, field and input, and returns the root objects,
 * the interface among them. Interface nests the counters, side buttons, panels and popups under
 * one canvas. Parts that several layouts share, such as the store and the battle pass popup, are
 * made once and handed on as arguments, so they have to exist before the layouts that use them.
 */
using QHelper.Core;
using QHelper.DevTools;
using QHelper.Gameplay;
using QHelper.Meta;
using QHelper.Storage;
using QHelper.UI;

namespace QHelper.Startup;

/// <summary>The scene in which all of the game is played. Each feature lays itself out; here they meet.</summary>
public sealed class GameScene : ISceneBlueprint
{
    private const float SideButtonSize = 140;

    public string Name => "Game";

    public SceneObject[] Build(Binder binder)
    {
        binder.Install(new SceneInstaller());
        binder.Install(new WaveInstaller());
        binder.Install(new EnemyInstaller());
        binder.Install(new MergeInstaller());
        binder.Install(new StoreInstaller());
        binder.Install(new CharacterSystemInstaller());
        binder.Install(new AccountLevelInstaller());
        binder.Install(DailyMissionsInstaller.Load());

        var cameras = CameraLayout.Build();
        binder.BindInstance(cameras);
        var field = FieldLayout.Build();
        binder.BindInstance(field);
        var input = BoardLayout.Input();
        binder.BindInstance(input);

        // Binding alone does not put an object into the scene, so the owners of the bound parts
        // are listed here too. The elements are evaluated in the order written: Interface has made
        // its bindings before the developer tools receive the binder. Those tools are spread into
        // the array and may add any number of roots, even none.
        return
        [
            new SceneObject("Event System") { new EventSystem(), new EventSystemChecker() },
            cameras.Owner,
            field.Owner,
            input.Owner,
            Interface(binder),
            ToastLayout.Build(),
            .. DeveloperTools.BuildInScene(binder),
            CursorLayout.Build(),
        ];
    }

    private static Widget Interface(Binder binder)
    {
        // Made ahead of the tree because one instance serves two uses: the binder gets the store
        // itself, and the panels get its owner.
        var store = StoreLayout.Build();
        binder.BindInstance(store);

        var canvas = new Canvas();
        // Wraps the canvas that is added to the same widget below, so both must refer to one
        // instance.
        var mainCanvas = new MainCanvas(canvas);
        binder.BindInstance(mainCanvas);
        // Hud passes this popup on to the battle pass entry among the side buttons, while Popups
        // places its owner in the tree. A second instance would leave the entry holding a popup
        // that is not shown.
        var battlePass = BattlePassLayout.Popup();
        return new Widget("Interface")
        {
            canvas,
            new CanvasScaler(),
            new CanvasScalerAdjuster(),
            new CanvasGroup(),
            mainCanvas,
            Hud(binder, battlePass),
            PanelsLayout.Build(store.Owner, TutorialLayout.Build()),
            Popups(binder, battlePass),
        };
    }

    /// <summary>What is shown in every game state.</summary>
    private static Widget Hud(Binder binder, BattlePassPopup battlePass)
    {
        var level = Theme.ArtLabel("", 60);
        // Kept in a variable because the combat display below is given its icon. Single throws
        // unless exactly one child is named "Icon", so renaming that child in the counter's layout
        // would stop the scene from being built.
        var money = Theme.CurrencyCounter("Money", Place.TopRight(-136, -82, 216, 68), CurrencyType.Money);
        return new Widget("Hud")
        {
            new SafeAreaAdjuster(),
            SettingsLayout.Button(Place.TopLeft(80, -80, 108, 112)),
            new Widget("Level Number", Place.Top(0, -62, 440, 80)) { level, new LevelLabel(level) },
            money.Owner,
            BattlePassRewardsLayout.Chips(Place.Top(0, -272, 290, 180)),
            SideButtons(battlePass),
            CombatHudLayout.Build(binder, money.Owner.Children.Single(part => part.Name == "Icon")),
        };
    }

    /// <summary>The main menu lasts only a moment, so these show whenever the player builds.</summary>
    private static Widget SideButtons(BattlePassPopup battlePass)
    {
        // The group sits on the parent of all the side buttons and is also handed to
        // ShownWhileBuilding, so one component can act on them together.
        var group = new CanvasGroup();
        return new Widget("Side Buttons")
        {
            group,
            new ShownWhileBuilding(group),
            Left(0, ShopLayout.Button()),
            Left(1, ConcurrentMissionsLayout.Button()),
            Left(1, SequentialMissionLayout.Panel()),
            Left(2, OffersLayout.Buttons()),
            Right(1, CharactersLayout.Button()),
            Right(2, AccountLevelLayout.StatusBar()),

            // Last, so that its keys fly over the other buttons.
            Right(0, BattlePassEntryLayout.Build(battlePass)),
        };
    }

    /// <summary>
    /// Rows count downwards from 0 in steps of 180: rows 0, 1 and 2 lie at -268, -448 and -628. As
    /// a place is 140 high, 40 remain between neighbours; a larger button size needs a larger step.
    /// </summary>
    private static Widget Left(int row, SceneObject button) =>
        new("Place", Place.TopLeft(96, -268 - 180 * row, SideButtonSize, SideButtonSize)) { button };

    /// <summary>
    /// Mirrors Left with an offset of -96 from the right edge. The row formula is the same, so
    /// equal row numbers face each other, and a change to one formula belongs in both.
    /// </summary>
    private static Widget Right(int row, SceneObject button) =>
        new("Place", Place.TopRight(-96, -268 - 180 * row, SideButtonSize, SideButtonSize)) { button };

    /// <summary>Popups that are open together stack in the order in which they were shown.</summary>
    private static Widget Popups(Binder binder, BattlePassPopup battlePass) => new("Popups")
    {
        SettingsLayout.Popup(),
        ShopLayout.Popup(binder),
        ConcurrentMissionsLayout.Popup(binder),
        battlePass.Owner,
        BattlePassRewardsLayout.Popup(),
        CharactersLayout.Popup(),
        AccountLevelLayout.Popup(),
        OffersLayout.Popup(),
    };
}
