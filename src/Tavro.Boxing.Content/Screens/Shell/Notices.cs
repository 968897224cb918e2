/*
 * Builds the panel that takes the place of a page's content: a row of spinner and icons, a title,
 * a message and two buttons. Nothing here picks which of them shows or reacts to the buttons; they
 * are all handed to one PageNotice, which is left to do so.
 */
using Tavro.Boxing.Menus.Dialogs;

namespace Tavro.Boxing.Content.Screens.Shell;

/// <summary>What stands in for a page's content while there is none.</summary>
internal static class Notices
{
    /// <summary>It fills its parent, and is hidden at first.</summary>
    public static PageNotice Page()
    {
        static SceneObject Picture(Icons icon) => Icon(icon, 64, Theme.Gold).Object;

        // The panel below is laid out from these same properties, so the component controls the
        // very objects on screen.
        var notice = new PageNotice
        {
            Spinner = Spinner(56).Object,
            GuestIcon = Picture(Icons.AccountLock),
            UnreachableIcon = Picture(Icons.WifiOff),
            EmptyIcon = Picture(Icons.PackageVariant),
            Title = Label(Theme.Title with { Size = 32 }).Centred(),
            Message = Paragraph("", Theme.Note with { Size = 17 }).Centred(),
            SignInButton = Button("Sign in", tone: Tone.Gold, icon: Icons.Login, height: 56),
            RetryButton = Button("Try again", tone: Tone.Main, icon: Icons.Refresh, height: 56),
        };
        var panel = Panel(
            "Notice",
            Row(notice.Spinner, notice.GuestIcon, notice.UnreachableIcon, notice.EmptyIcon).Centred(),
            notice.Title,
            notice.Message,
            notice.SignInButton,
            notice.RetryButton
        );
        // Add puts the notice on the outer hidden box, not on the panel, and gives the notice back
        // to the caller.
        return Box("Page notice", panel.Padded(32).Anchored(Anchor.Centre).Wide(492)).Inactive().Add(notice);
    }
}
