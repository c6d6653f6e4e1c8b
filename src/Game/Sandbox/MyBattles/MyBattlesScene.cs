/*
 * Lays out the own-battles screen and wires it to a MyBattleManager. Build makes the tabs, the
 * three panels a slot can show, and the loading and offline views, then hands them to the manager
 * as Parts. From there on the manager decides what is visible: first loading, then slots or
 * offline, and within the slots the panel that fits the chosen tab's status.
 */
using Bridgehead.Game.Counters;
using Bridgehead.Game.Sandbox.Common;

namespace Bridgehead.Game.Sandbox.MyBattles;

/// <summary>The own-battles screen: the slot tabs over a slot's summary and its replays, or the ways to fill or buy it.</summary>
public static class MyBattlesScene
{
    /// <summary>
    /// The width of the content; the panel adds its padding on top. OfferWidth below already
    /// includes the padding.
    /// </summary>
    private const float SummaryWidth = 392;
    private const float OfferWidth = 560;

    public static void Register() => SceneManager.Register(Navigation.MyBattlesScene, Build);

    private static IEnumerable<SceneObject> Build()
    {
        // The buttons are needed to create the manager, yet their handlers call it. The handlers
        // capture this variable, not its present null, so they reach the manager assigned further
        // down.
        MyBattleManager? manager = null;
        // Slots count from 0 but names from 1: slot 0 is "Slot1". The manager finds tabs by child
        // position and replaces the starting icon and caption, so order matters. The TabBar's own
        // callback is empty because each button calls TabButtonClicked, which moves the bar
        // itself.
        var tabs = Ui.Row(
            Theme.Tight / 2,
            Enumerable.Range(0, SandboxSlots.Count).Select(slot =>
                Ui.Button("plus", "Add", Theme.Plain.Small with { Height = 48 }, () => manager?.TabButtonClicked(slot)).Named($"Slot{slot + 1}").MinSize(150)))
            .Named("Tabs").With(new TabBar(_ => { }));

        var summary = Ui.Column(
            Theme.Gap,
            MyBattleInfoUI.BuildFull(out var info),
            Ui.Row(
                Theme.Tight,
                Ui.Button("edit", "sandbox_edit", Theme.Plain.Small, () => manager?.OnMyBattleEditButtonClicked()).Named("Edit"),
                Ui.Button("list", "sandbox_rename", Theme.Plain.Small, () => manager?.OnBattleNameChangeButtonClicked()).Named("Rename"),
                Ui.Spacer(),
                Ui.Button("swords", "sandbox_try", Theme.Primary.Small, () => manager?.OnMyBattleStartButtonClicked()).Named("Try")).FillX())
            .Named("Summary").On(Theme.Panel).Padding(Theme.Gap).Width(SummaryWidth + (2 * Theme.Gap));
        // The list and the message share one area: the manager adds replay rows to replayContent,
        // or shows battleLog when there are none or the request failed.
        var replays = Ui.Column(
            Theme.Tight,
            Ui.Row(Theme.Tight, Ui.Icon("replay", 28, Theme.Amber), Ui.Label("sandbox_replays_title", Theme.Heading.Left)),
            Ui.Stack(
                Ui.Scroll(Ui.Column(Theme.Tight).Named("Replays").StretchChildren().Keep(out var replayContent)).Fill(),
                Ui.Text("", Theme.Paragraph.In(Theme.Muted)).Named("BattleLog").Width(480).Anchored(Anchor.Center).Inactive().Keep(out var battleLog))
            .On(Theme.Well).Padding(Theme.Tight).Grow().FillX())
            .Named("ReplayPanel").On(Theme.Panel).Padding(Theme.Gap).Grow().FillY().StretchChildren();
        var saved = Ui.Row(Theme.Gap, summary, replays).Named("MyMapInfo").Fill().AlignChildren(Anchor.Top).Inactive();

        var create = Offer(
            "edit",
            "sandbox_slot_empty",
            Ui.Button("plus", "sandbox_create_battle", Theme.Primary, () => manager?.OnCreateNewBattleButtonClicked()).Named("CreateNewBattle"),
            Ui.Row(Theme.Tight, Ui.Icon("gift", 28), Ui.Label("sandbox_first_battle_bonus", Theme.Small.In(Theme.Amber))).Named("FirstBattleReward").Keep(out var firstReward))
            .Named("CreateNewMap");
        var buy = Offer(
            "lock",
            "sandbox_slot_locked",
            Ui.Button(
                Theme.Primary,
                () => manager?.OnBuyExtraSlotButtonClicked(),
                Ui.Label("sandbox_buy_slot", Theme.Primary.Text),
                Ui.Amount("gem", Util.Thousands(SandboxSlots.ExtraSlotPrice), Theme.Primary.Text, out _)).Named("BuyExtraSlot"))
            .Named("BuyExtraSlotPanel");
        // The three panels lie in one stack, all hidden at first. TabButtonClicked shows saved for
        // a Saved slot, create for an Empty one and buy for NotBuy.
        var slots = Ui.Column(Theme.Gap, tabs, Ui.Stack(saved, create, buy).Grow().FillX()).Named("Slots").Fill().StretchChildren().Inactive();

        var loading = Ui.Row(Theme.Gap, LoadingObject.Build(), Ui.Label("sandbox_loading_battles", Theme.Heading)).Named("LoadingBattles").Anchored(Anchor.Center);
        var offline = SandboxPanels.Offline(() => manager?.OnRetryButtonClicked());
        // Most parts are plain SceneObjects, so the compiler would not notice two of them swapped;
        // keep the record's order.
        manager = new MyBattleManager(new MyBattleManager.Parts(
            tabs.Get<TabBar>(), slots, loading, offline, create, firstReward, buy, saved, info, replayContent, battleLog));
        var canvas = Ui.Canvas(
            "Canvas",
            Ui.Backdrop(),
            Ui.Stack(slots, loading, offline).BelowTopBar(),
            Ui.TopBar("sandbox_my_battles_title", manager.OnBackKeyButtonClicked, GoldActivator.Build()))
            .With(manager, new BackKey(manager.OnBackKeyButtonClicked));
        // The kit supplies the popups and the loading overlay that the manager's actions rely on.
        return [canvas, SceneKit.Build(canvas)];
    }

    /// <summary>
    /// The text is narrowed by the padding on both sides, 560 less twice Theme.Wide, so that it
    /// wraps inside the panel. The actions follow it in the order given.
    /// </summary>
    private static SceneObject Offer(string icon, string key, params IEnumerable<SceneObject> actions) => Ui.Column(
        Theme.Wide,
        [PopupParts.Emblem(icon), Ui.Label(key, Theme.Paragraph).Width(OfferWidth - (2 * Theme.Wide)), .. actions])
        .On(Theme.Panel).Padding(Theme.Wide).Width(OfferWidth).Anchored(Anchor.Center).Inactive();
}
