using SkiaSharp;
using Tavro.Boxing.Content.Boxers;
using Tavro.Boxing.Content.Boxers.Showcase;
using Tavro.Boxing.Content.Clips;
using Tavro.Engine;
using Tavro.Engine.Animation;
using Tavro.Engine.Graphics;
using Tavro.Engine.Graphics.Modelling;
using Tavro.Engine.Interface.Drawing;
using Tavro.Journeys.Support;
using static Tavro.Engine.Scenes.Tree;

namespace Tavro.Journeys.Clips;

/// <summary>Photographs two boxers on their marks, frozen at moment after moment, and lays the pictures out in strips.</summary>
public sealed class ContactSheet
{
    private readonly Camera _camera = new() { Near = 0.3f, Far = 30 };
    private readonly Animator _fighter;
    private readonly Animator _opponent;

    public ContactSheet(StateMachine machine)
    {
        (_fighter, _opponent) = (new Animator(machine), new Animator(machine));
        var mat = new MeshBuilder().Coloured(Color.Hex(0x39425C)).Floor(Vector3.Zero, new(7, 7)).ToMesh();
        _camera.Subject = Node(
            "Studio",
            Studio.Lights(),
            _camera.OnNode("Camera"),
            Node("Mat", new MeshRenderer(mat, new Material { ReceivesShadows = true })),
            BoxerModel.Build(Champions.All[0]).With(_fighter),
            BoxerModel.Build(Champions.All[1]).With(_opponent).At(0, 0, FightTimings.FightingDistance).Turned(0, 180, 0)
        );
        _camera.Subject.Spawn();
    }

    /// <param name="across">How many strips lie side by side.</param>
    public void Save(Player player, string name, SKSizeI cell, int across, params Strip[] strips)
    {
        var stripWidth = strips.Max(strip => strip.Moments.Length) * cell.Width;
        var sheet = Texture.Paint(
            across * stripWidth,
            (strips.Length + across - 1) / across * cell.Height,
            canvas =>
            {
                canvas.Clear(new SKColor(0xFF161B2B));
                for (var i = 0; i < strips.Length; i++)
                    Paint(canvas, strips[i], new SKPoint(i % across * stripWidth, i / across * cell.Height), cell);
            }
        );
        player.Save(sheet.Image, $"{name}.png");
    }

    private static void Freeze(Animator figure, string state, float seconds, Strip strip)
    {
        figure.Rebind();
        foreach (var (name, value) in strip.Floats)
            figure.SetFloat(name, value);
        if (seconds >= 0)
            figure.Play(state, seconds);
        figure.Advance(0);
    }

    private void Paint(SKCanvas canvas, Strip strip, SKPoint corner, SKSizeI cell)
    {
        _camera.At(strip.View.Eye).Facing(strip.View.Focus).FieldOfView = strip.View.FieldOfView;
        _opponent.Object.SetActive(strip.Answer is not null);
        for (var i = 0; i < strip.Moments.Length; i++)
        {
            Freeze(_fighter, strip.State, strip.Moments[i], strip);
            if (strip.Answer is { } answer)
                Freeze(_opponent, answer, strip.Moments[i] - strip.AnswerAt, strip);
            if (GameLoop.Current.Photographer?.Photograph(_camera, cell.Width, cell.Height) is { } picture)
                canvas.DrawImage(picture.Image, corner.X + i * cell.Width, corner.Y, SKSamplingOptions.Default);
        }

        using var font = Font.SemiBold.At(14);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawText(strip.State, corner.X + 8, corner.Y + 18, SKTextAlign.Left, font, ink);
    }
}
