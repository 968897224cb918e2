/*
 * Runs the reveal as a state machine driven by taps. ShowLootBox stores the item and drops a
 * chest, which fills Count and sets the state to Opening. Each OnClick then takes one card through
 * SpawnCard until Count reaches 0 and the state turns to Ending; one more tap plays the ending and
 * schedules HideLootBox. State is set only in Enter, together with the three texts, so they change
 * as one.
 */
using Tavro.Boxing.Menus.Inventory.Tiles;
using Tavro.Boxing.Menus.Lookups;
using Tavro.Engine.Interface;
using Tavro.Engine.Interface.Layout;
using Tavro.Protocol.Inventory;

namespace Tavro.Boxing.Menus.Store.Reveal;

/// <summary>The full-screen reveal of a won item: a chest drops, each tap flies a card out, and a last tap closes it.</summary>
public sealed class UILootBoxSystemDemo : Component
{
    private const float ClosingSeconds = 0.5f;
    private const int TotalRange = 1;

    private static readonly List<ProbabilityRange> ProbabilityRanges = [new(0, 1)];

    private ItemData? _itemData;

    public required LootBoxDemo LootBox { get; init; }
    public required CardCounter Counter { get; init; }
    public required SceneObject TextYouGot { get; init; }
    public required SceneObject TextPressContinue { get; init; }

    /// <summary>Shown while the chest still holds a card.</summary>
    public required SceneObject TextPressOpen { get; init; }

    public required WearView Item { get; init; }
    public GridLayout? AchievedCardsUI { get; init; }
    public required CanvasGroup LootBoxCanvasGroup { get; init; }

    public LootBoxState State { get; private set; }

    /// <summary>The cards left in the chest.</summary>
    public int Count { get; private set; }

    /// <summary>For each card, from the last, the range that its draw fell in.</summary>
    public int[] AchievedCards { get; private set; } = [];

    private AnimateAToBUi CardAnimator => Object.Require<AnimateAToBUi>();

    public void ShowLootBox(ItemData item)
    {
        _itemData = item;
        // A close still pending from the previous reveal would otherwise hide this one shortly
        // after it appears.
        CancelCalls(HideLootBox);
        Object.SetActive(true);
        LootBoxCanvasGroup.SetVisible(true);
        LootBox.SetRarityColor(RarityColors.Of((ItemRarity)item.Rarity) ?? Color.White);
        SpawnChest();
    }

    public void HideLootBox()
    {
        Object.SetActive(false);
        LootBoxCanvasGroup.SetVisible(false);
    }

    public void OnClick()
    {
        switch (State)
        {
            case LootBoxState.Opening:
                SpawnCard();
                break;
            case LootBoxState.Ending:
                ShowEnding();
                CallAfter(ClosingSeconds, HideLootBox);
                break;
            case LootBoxState.Waiting:
                SpawnChest();
                break;
        }
    }

    public void ShowIntro() => Enter(LootBoxState.Waiting, isCardOut: false);

    public void SpawnChest()
    {
        // Count comes first, because the columns, the array and the counter below all depend on
        // it.
        Count = LootBox.ChestChangeGraphics();
        // Three or six cards fill rows of three; any other count uses four columns, so five cards
        // make a row of four and one more.
        AchievedCardsUI?.Columns = Count is 3 or 6 ? 3 : 4;
        AchievedCards = new int[Count];
        LootBox.ChestDrop();
        CardAnimator.ResetAnimation();
        Counter.Object.SetActive(true);
        Counter.UpdateCounter(Count);
        Enter(LootBoxState.Opening, isCardOut: false);
    }

    /// <summary>
    /// Needs a card left in the chest and an item already given to ShowLootBox.
    /// </summary>
    public void SpawnCard()
    {
        var draw = Dice.Range(0, TotalRange);
        // Slots fill from the end: with three cards, the indexes written are 2, 1 and 0. A draw
        // outside all ranges would store -1.
        AchievedCards[Count - 1] = ProbabilityRanges.FindIndex(range => range.Min <= draw && draw <= range.Max);
        Item.Initialize(_itemData!);
        LootBox.ChestQuickOpens();
        CardAnimator.StartAnimation(0);
        // Count drops only after it has served as the index above, and before the choice of state
        // below, so the last card leads to Ending.
        Counter.UpdateCounter(--Count);
        Enter(Count > 0 ? LootBoxState.Opening : LootBoxState.Ending, isCardOut: true);
    }

    public void ShowEnding()
    {
        Item.Object.Require<AnimateScale>().StartAnimation(0);
        Enter(LootBoxState.Waiting, isCardOut: true);
    }

    protected override void OnCreate() => ShowIntro();

    private void Enter(LootBoxState state, bool isCardOut)
    {
        State = state;
        TextYouGot.SetActive(isCardOut);
        TextPressOpen.SetActive(state == LootBoxState.Opening);
        TextPressContinue.SetActive(state != LootBoxState.Opening);
    }
}
