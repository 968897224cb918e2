using Tavro.Engine.Interface;
using Tavro.Engine.Interface.Drawing;

namespace Tavro.Boxing.Chat;

/// <summary>One line of the chat window.</summary>
public sealed class MessagePrefab : Component
{
    private const string SystemName = "System";

    /// <summary>A rich label.</summary>
    public required Label Text { get; init; }

    /// <summary>Tags in the name or the message are shown, not obeyed.</summary>
    public void SetMessage(string time, string name, string message)
    {
        var (sender, body) = (RichText.Literal(name), RichText.Literal(message));
        var said = name == SystemName ? $"<color=#DD5555>{body}</color>" : $"<color=#2fa0ff>{sender}</color>: {body}";
        Text.Text = $"<color=#055395>{time}</color> {said}";
    }
}
