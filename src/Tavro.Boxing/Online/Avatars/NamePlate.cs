using Tavro.Engine.Interface;

namespace Tavro.Boxing.Online.Avatars;

/// <summary>Shows the nickname over another player's avatar, once the server has given it.</summary>
public sealed class NamePlate : Component
{
    public required RemoteUserInfo User { get; init; }
    public required Label Name { get; init; }
    public required SceneObject Plate { get; init; }

    protected override void OnCreate() =>
        User.Answered += () =>
        {
            Name.Text = User.NickName ?? "";
            Plate.SetActive(true);
        };
}
