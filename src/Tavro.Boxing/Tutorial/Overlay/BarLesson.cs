namespace Tavro.Boxing.Tutorial.Overlay;

/// <summary>The names under which the overlay keeps the text, the highlight and the arrows that explain one bar.</summary>
public sealed record BarLesson(string Text, string Slider, string Bar)
{
    public static readonly BarLesson Health = new("CharactersHealth", "Health", "HealthBar");
    public static readonly BarLesson Knockdown = new("CharactersKnockdownScale", "Knockdown", "KnockdownRate");
    public static readonly BarLesson Stamina = new("CharactersStamina", "Stamina", "StaminaBar");

    /// <summary>In the order in which they are explained.</summary>
    public static IReadOnlyList<BarLesson> All { get; } = [Health, Knockdown, Stamina];

    public string Highlight(bool isMobile) => $"Slider_{Slider}_{(isMobile ? "Mobile" : "PC")}";

    public string Arrow(bool isPlayers, bool isMobile) =>
        $"{(isPlayers ? "Player" : "Enemy")}{Bar}_{(isMobile ? "Mobile" : "Desktop")}";
}
