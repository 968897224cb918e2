namespace Tavro.Journeys.Support.Stages;

/// <summary>Notes that the players of a journey, each in a process of its own, leave for each other.</summary>
public sealed class Noticeboard(string folder)
{
    public void Post(string subject, string text = "")
    {
        var draft = Path.Combine(folder, Path.GetRandomFileName());
        File.WriteAllText(draft, text);
        File.Move(draft, PathOf(subject), overwrite: true);
    }

    public string? Read(string subject) => File.Exists(PathOf(subject)) ? File.ReadAllText(PathOf(subject)) : null;

    private string PathOf(string subject) => Path.Combine(folder, $"{subject}.note");
}
