namespace Tavro.Boxing.Workshop.Prototype;

/// <summary>The local inventory: its list beside its three slots.</summary>
public static class PrototypeScene
{
    public static IEnumerable<Part> Build()
    {
        var rows = Column().Spaced(6);
        var inventory = new InventorySystem
        {
            InventorySlotsParent = rows.Object,
            InventoryItemPrefab = ItemRow,
            GlovesSlot = Slot(ItemType.Gloves),
            ShortsSlot = Slot(ItemType.Shorts),
            ShoesSlot = Slot(ItemType.Shoes),
            InventoryItems = [.. PrototypeItems.All],
        };
        var bag = Card(
            "Bag",
            inventory,
            Scroll(rows).High(296),
            Split(Tool("Find an item", FindItem), Tool("Drop the last", DropLast))
        );
        EquipmentSlotUI[] slots = [inventory.GlovesSlot, inventory.ShortsSlot, inventory.ShoesSlot];
        var worn = Card("Worn", Split([.. slots.Select(slot => Stand(slot, inventory))]).Spaced(16))
            .Flexible(IsPortrait ? 0 : 1.5f);
        return [Page("Inventory prototype", bag, worn)];

        void FindItem() => inventory.AddItem(PrototypeItems.All[Dice.Range(0, PrototypeItems.All.Count)]);

        void DropLast()
        {
            if (inventory.InventoryItems is [.., var last])
                inventory.RemoveItem(last);
        }
    }

    private static SceneObject ItemRow()
    {
        var face = Row(Image().Sized(32, 32).As(out var icon), Label(Theme.Subheading).As(out var name))
            .Spaced(14)
            .Padded(14, 0)
            .Backed(Theme.Tile);
        return Row(
                Pressable("Item", face).High(44).Flexible().As(out var item),
                Button("Equip", tone: Tone.Main, height: 44).As(out var equip),
                new InventoryItemUI
                {
                    IconImage = icon,
                    NameText = name,
                    ItemButton = item,
                    EquipButton = equip,
                }
            )
            .Padded(6, 0)
            .Object;
    }

    private static EquipmentSlotUI Slot(ItemType type)
    {
        var icon = Image().Anchored(Anchor.Centre).Sized(184, 184);
        icon.Enabled = false;
        var outline = Icon(PrototypeItems.OutlineOf(type), 128)
            .Anchored(Anchor.Centre)
            .With(new ShownWhile { Condition = () => !icon.Enabled });
        return new EquipmentSlotUI { IconImage = icon, SlotType = type }
            .OnNode($"{type} slot")
            .Backed(Theme.Well)
            .With(Image(Theme.Glow, Theme.Blue.WithAlpha(0.45f)), outline, icon);
    }

    private static StackLayout Stand(EquipmentSlotUI slot, InventorySystem inventory) =>
        Column(
            Label($"{slot.SlotType}", Theme.Caption).Centred(),
            slot.High(232),
            Live(Theme.Subheading, () => slot.EquippedItem?.ItemName ?? "Empty").Centred().High(28),
            Live(Theme.Note, () => slot.EquippedItem?.Description ?? "Click an item in the bag.").Centred().High(24),
            Tool($"Take off {slot.SlotType}", () => inventory.TakeOff(slot))
        );
}
