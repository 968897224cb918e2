namespace Tavro.Boxing.Content.Screens.Tutorial.Motion;

/// <summary>Fills a line over the game seconds for which it is shown: the player has only to read, and sees for how long.</summary>
public sealed class ReadingTime(Image line, float seconds) : Component
{
    private float _shownAt;

    public static Image Line(float seconds)
    {
        var line = Image(null, Theme.Gold).Filled(Fill.FromLeft, 0).High(3);
        return line.With(new ReadingTime(line, seconds));
    }

    protected override void OnEnable() => _shownAt = Time.Now;

    protected override void OnLateUpdate() => line.FillAmount = (Time.Now - _shownAt) / seconds;
}
