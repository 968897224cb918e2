/*
 * Builds a camera and one page of four cards whose buttons call harness components directly. Build
 * creates the inventory harness once, hands it to the inventory and shop cards and attaches it to
 * the page, so both cards work on the same state. The other harnesses are made and attached by the
 * card that uses them. Readings such as "Signed in" take a function that looks up current state,
 * because replies reach the harnesses some time after the press. Typed ids pass through Numbered,
 * which parses them before the action runs.
 */
using Tavro.Boxing.Backend.Accounts;
using Tavro.Boxing.Backend.Configuration;
using Tavro.Boxing.Backend.Inventory;
using Tavro.Boxing.Core;
using Tavro.Engine.Graphics.Cameras;
using Tavro.Engine.Input;
using Tavro.Engine.Storage;
using Tavro.Protocol.Economy;

namespace Tavro.Boxing.Workshop.Backend;

/// <summary>A button for every operation of the account, inventory and skin harnesses.</summary>
public static class BackendScene
{
    public static IEnumerable<Part> Build()
    {
        var inventory = new InventoryManagerTest();
        return
        [
            Node("Camera", new Camera()),
            Page("Backend", Account(), Items(inventory), Shop(inventory), ThisDevice()).With(inventory),
        ];
    }

    private static StackLayout Account()
    {
        var auth = new AuthManagerTest();
        // The nickname field comes before the register button because the button's lambda captures
        // the field's out variable. The lambda reads Text at the press, so it sends what has been
        // typed by then. "Nobody" covers both a missing user and a user without a nickname.
        return Card(
            "Account",
            auth,
            Reading("Signed in", () => AuthenticationManager.CurrentUserData?.Nickname ?? "Nobody"),
            Field("Nickname", Icons.Account).High(ButtonHeight).As(out var nickname),
            Tool("Register device", () => auth.RegisterWithHWID(nickname.Text), Tone.Main),
            Tool("Sign in by device", auth.LoginWithHWID),
            Tool("Sign out", auth.Logout),
            Tool("Delete account", auth.DeleteAccount),
            Spacer(),
            Paragraph("Start with --dev, and the server gives any item, any number of times.", Theme.Note)
        );
    }

    private static StackLayout Items(InventoryManagerTest inventory)
    {
        // Read while the page is being built, not at the press, so the catalogue needs at least
        // one daily offer for this scene to open.
        var gloves = Catalogue.DailyOffers[0];
        // "Gloves worn" shows a dash until an equipment reply has been kept and that reply has a
        // gloves id. "Wear" copies the last kept equipment and replaces its gloves id, so the
        // other slots go back to the server as they were.
        return Card(
            "Inventory",
            Reading("Client", () => inventory.InvInitd ? "Ready" : "Not started"),
            Tool("Initialise", inventory.InitializeInventory, Tone.Blue),
            Split(Tool("Get items", inventory.GetInventory), Tool("Get gear", inventory.GetEquipment)),
            Split(
                Tool(
                    "Add gloves",
                    () => inventory.AddItem(gloves.IdPrefab, gloves.Stars, gloves.Level, (int)gloves.Rarity)
                ),
                Tool("Add random", inventory.AddRandomItem)
            ),
            Reading("Gloves worn", () => inventory is { IsEq: true, Equipment.GlovesId: { } id } ? $"Item {id}" : "–"),
            Numbered("Gloves id", "Wear", id => inventory.SetEquipment(inventory.Equipment with { GlovesId = id })),
            Numbered("Item id", "Sell", inventory.SellItem),
            Tool("Remove all items", inventory.RemoveAllItems)
        );
    }

    private static StackLayout Shop(InventoryManagerTest inventory)
    {
        var skins = new SkinManagerTest();
        return Card(
            "Shop",
            skins,
            Reading("Gold", () => $"{InventoryManager.CurrentConsumables.Gold}"),
            Tool("List chests", inventory.GetChestList),
            Numbered("Chest id", "Buy chest", inventory.BuyChest, Tone.Gold),
            Tool("List skins", skins.GetSkinList),
            Numbered("Skin id", "Buy skin", skins.BuySkin, Tone.Gold)
        );
    }

    private static StackLayout ThisDevice()
    {
        var tutorial = new ClearTutorialPrefs();
        // Starts disabled, so no touch is logged until "Log touches" flips Enabled. The logger
        // looks up its PlayerInput on its own object, which is why TouchActions() is handed to the
        // same card.
        var touches = new TouchManager { Enabled = false };
        var address = Reading("Public IP", out var ip);
        ip.Text = NetworkConfigManager.Config.ExternalIpApiUrl == "" ? "No echo host set" : "Asking…";
        return Card(
            "This device",
            tutorial,
            touches,
            TouchActions(),
            address.With(new ExternalIPText { Text = ip }),
            Reading(
                "Tutorial",
                () => KeyValueStore.Current.GetString(PreloaderService.TutorialEndKey) == "" ? "To be played" : "Done"
            ),
            Tool("Reset tutorial", tutorial.ClearPrefs),
            Reading("Touch logger", () => touches.Enabled ? "On" : "Off"),
            Tool("Log touches", () => touches.Enabled = !touches.Enabled)
        );
    }

    /// <summary>
    /// Maps touches to punches by their count, with the mouse as the fallback. One finger gives the
    /// left punch, and two fingers give the left and the right together. The position is that of
    /// the first touch, or the mouse's when there are no touches.
    /// </summary>
    private static PlayerInput TouchActions() =>
        new(
            new InputAction(
                TouchManager.Move,
                input => input.Touches is [var touch, ..] ? touch.Position : input.MousePosition
            ),
            new InputAction(
                TouchManager.LeftPunch,
                input => input.Touches.Length > 0 || input.WasPressed(Key.MouseLeft)
            ),
            new InputAction(
                TouchManager.RightPunch,
                input => input.Touches.Length > 1 || input.WasPressed(Key.MouseRight)
            )
        );

    /// <summary>A field for a number, beside the button that uses it.</summary>
    private static StackLayout Numbered(string placeholder, string text, Action<int> use, Tone tone = Tone.Plain)
    {
        var field = Field(placeholder).High(ButtonHeight);
        return Split(field, Tool(text, Use, tone));

        void Use()
        {
            // Parsing happens at the press. Empty text, "2.5" and "3000000000", which is beyond an
            // int, log a warning and leave the action uncalled. "-1" parses and is passed on, as
            // no range is checked here.
            if (int.TryParse(field.Text, out var number))
                use(number);
            else
                Log.Warning($"[BackendScene] {placeholder} takes a whole number");
        }
    }
}
