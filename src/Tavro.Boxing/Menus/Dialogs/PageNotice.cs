/*
 * Shows one of four states of a page: loading, guest, unreachable or empty. Each public method
 * hands its picture and words to the private Show, which sets up the whole notice and turns the
 * object on, until Hide turns it off.
 */
using Tavro.Boxing.Backend.Accounts;
using Tavro.Engine.Interface;
using Tavro.Engine.Interface.Controls;

namespace Tavro.Boxing.Menus.Dialogs;

/// <summary>Says in words why a page has nothing to show, and offers the way out.</summary>
public sealed class PageNotice : Component
{
    public const string UnreachableTitle = "Cannot reach the server";
    public const string UnreachableMessage = "Check your connection, and try again.";

    private Action? _retry;

    public required SceneObject Spinner { get; init; }
    public required SceneObject GuestIcon { get; init; }
    public required SceneObject UnreachableIcon { get; init; }
    public required SceneObject EmptyIcon { get; init; }
    public required Label Title { get; init; }
    public required Label Message { get; init; }
    public required Button SignInButton { get; init; }
    public required Button RetryButton { get; init; }

    public void ShowLoading() => Show(Spinner, "Loading", "One moment…");

    /// <param name="benefit">A sentence on what an account would give here.</param>
    public void ShowGuest(string benefit) => Show(GuestIcon, "You are playing as a guest", benefit);

    public void ShowUnreachable(Action retry)
    {
        // Stored before the notice appears, so the button runs the action of the latest call. The
        // other states leave it in place and only hide the button.
        _retry = retry;
        Show(UnreachableIcon, UnreachableTitle, UnreachableMessage);
    }

    public void ShowEmpty(string title, string message) => Show(EmptyIcon, title, message);

    public void Hide() => Object.SetActive(false);

    protected override void OnCreate()
    {
        // A guest's sign-out needs no server, and leads to the sign-in screen.
        SignInButton.Clicked += AuthenticationManager.Logout;
        // The lambda reads the field at each click, so this one subscription serves every action
        // given later. A click with none given does nothing.
        RetryButton.Clicked += () => _retry?.Invoke();
    }

    private void Show(SceneObject picture, string title, string message)
    {
        foreach (var other in (SceneObject[])[Spinner, GuestIcon, UnreachableIcon, EmptyIcon])
            other.SetActive(other == picture);
        (Title.Text, Message.Text) = (title, message);
        // The picture doubles as the key to the state, so the loading and empty states show
        // neither button.
        SignInButton.Object.SetActive(picture == GuestIcon);
        RetryButton.Object.SetActive(picture == UnreachableIcon);
        Object.SetActive(true);
    }
}
