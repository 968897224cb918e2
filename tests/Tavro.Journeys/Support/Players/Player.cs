using System.Runtime.CompilerServices;
using SkiaSharp;
using Tavro.Journeys.Support.Stages;

namespace Tavro.Journeys.Support.Players;

/// <summary>Somebody at the game. A script runs on the main loop, so it may also look at any of the game's state.</summary>
public sealed partial class Player(Performance performance)
{
    private const float PatienceSeconds = 60;

    public Performance Performance { get; } = performance;
    public Seat Seat => Performance.Act.Seat;
    public Noticeboard Board { get; } = new(performance.Act.StageFolder);

    /// <summary>Lets errors with this text be logged without failing the journey.</summary>
    public void Tolerate(string error) => Tolerate(logged => logged.Contains(error));

    public void Tolerate(Predicate<string> errors) => Performance.ToleratedErrors.Add(errors);

    public bool HasLogged(string text) => Performance.Logged.Any(entry => entry.Message.Contains(text));

    /// <summary>Waits for a condition, and fails if it does not come within that many seconds of the game's real time.</summary>
    public async Task Until(
        Func<bool> condition,
        float within = PatienceSeconds,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        var deadline = Time.RealNow + within;
        while (!condition())
        {
            if (Time.RealNow > deadline)
                throw new JourneyException($"Waited {within} s in vain for {what}");
            await Wait.NextFrame;
        }
    }

    /// <summary>Waits for an active component of that type, and yields it.</summary>
    public async Task<T> UntilFound<T>(float within = PatienceSeconds)
        where T : class
    {
        await Until(() => Find.First<T>() is not null, within, $"a {typeof(T).Name}");
        return Find.First<T>()!;
    }

    /// <summary>Waits, at the wall clock's pace, until another player or the stage has posted a note.</summary>
    public async Task<string> Hear(string subject, float within = 3 * PatienceSeconds)
    {
        var wasRealTime = Performance.IsRealTime;
        Performance.IsRealTime = true;
        await Until(() => Board.Read(subject) is not null, within, $"the note \"{subject}\"");
        Performance.IsRealTime = wasRealTime;
        return Board.Read(subject)!;
    }

    /// <summary>The next frame as drawn; null when the journey runs without the renderer.</summary>
    public async Task<SKImage?> Look()
    {
        await Wait.NextFrame;
        await Wait.EndOfFrame;
        return Performance.Photograph();
    }

    /// <summary>Saves the next frame as one of the tour's pictures.</summary>
    public async Task Picture(string name)
    {
        using var picture = await Look();
        if (picture is not null)
            Save(picture, $"{name}.png");
    }

    /// <summary>Puts a picture into the tour's folder, as a JPEG if its name says so.</summary>
    public void Save(SKImage picture, string fileName)
    {
        using var encoded = picture.Encode(
            fileName.EndsWith(".jpg") ? SKEncodedImageFormat.Jpeg : SKEncodedImageFormat.Png,
            85
        );
        Save(encoded.AsSpan(), fileName);
    }

    /// <summary>Puts a file into the tour's folder, if this is a tour.</summary>
    public void Save(ReadOnlySpan<byte> contents, string fileName)
    {
        if (Performance.Act.Showing.PictureFolder is not { } folder)
            return;
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, fileName), contents);
    }
}
