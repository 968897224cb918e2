/*
 * Builds one studio in the constructor and uses it again for each picture. Save measures the sheet
 * and lets Paint fill it strip by strip; Paint aims camera and light, and has Freeze pose the
 * boxers before each photograph. Camera, lights and animators are shared and changed by each
 * strip, so strips must be painted one after another, and each must set whatever it depends on.
 */
using System.Text.RegularExpressions;
using SkiaSharp;
using Tavro.Boxing.Content.Boxers;
using Tavro.Boxing.Content.Boxers.Showcase;
using Tavro.Boxing.Content.Clips;
using Tavro.Boxing.Content.Screens.Kit.Style;
using Tavro.Engine;
using Tavro.Engine.Animation;
using Tavro.Engine.Animation.States;
using Tavro.Engine.Graphics.Cameras;
using Tavro.Engine.Graphics.Lighting;
using Tavro.Engine.Graphics.Materials;
using Tavro.Engine.Graphics.Meshes;
using Tavro.Engine.Graphics.Modelling;
using Tavro.Engine.Interface.Drawing;
using Tavro.Journeys.Support.Players;
using static Tavro.Engine.Scenes.Tree;

namespace Tavro.Journeys.Clips;

/// <summary>Photographs two boxers on their marks, frozen at moment after moment, and lays the pictures out in strips.</summary>
public sealed class ContactSheet
{
    // Pixels around each strip, and above it for its name.
    private const int Margin = 16;
    private const int Heading = 44;

    private readonly Camera _camera = new() { Near = 0.3f, Far = 30 };
    private readonly LightRig _lights = Studio.Lights();
    private readonly Animator _fighter;
    private readonly Animator _opponent;

    public ContactSheet(StateMachine machine)
    {
        (_fighter, _opponent) = (new Animator(machine), new Animator(machine));
        var mat = new MeshBuilder().Coloured(Color.Hex(0x323C60)).Floor(Vector3.Zero, new(40, 40)).ToMesh();
        // The studio is the camera's Subject and also its parent. The first boxer stays at the
        // origin, where the views of Shot expect him, and the second faces him from fighting
        // distance along Z.
        _camera.Subject = Node(
            "Studio",
            _lights,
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
        // The strip with the most moments sets the width of all columns: five cells of 290 pixels
        // give 5 * 290 + 32 = 1482. Without any strip, Max throws.
        var stripWidth = strips.Max(strip => strip.Moments.Length) * cell.Width + 2 * Margin;
        var stripHeight = Heading + cell.Height + Margin;
        // The number of rows is rounded up before it is multiplied: 13 strips, two across, need
        // (13 + 2 - 1) / 2 = 7 rows.
        var sheet = Texture.Paint(
            across * stripWidth,
            (strips.Length + across - 1) / across * stripHeight + Margin,
            canvas =>
            {
                canvas.Clear(Theme.Ground.ToSkia());
                // Strips fill the sheet row by row: with two across, index 3 goes to column 1 of
                // row 1.
                for (var i = 0; i < strips.Length; i++)
                    Paint(
                        canvas,
                        strips[i],
                        new SKPoint(i % across * stripWidth + Margin, i / across * stripHeight + Margin + Heading),
                        cell
                    );
            }
        );
        player.Save(sheet.Image, $"{name}.png");
    }

    /// <summary>
    /// A negative time means that the state has not begun, so Play is left out and the figure keeps
    /// the pose it has after Rebind. That is how an opponent waits for a punch: 0.41 - 0.5 = -0.09.
    /// </summary>
    private static void Freeze(Animator figure, string state, float seconds, Strip strip)
    {
        figure.Rebind();
        foreach (var (name, value) in strip.Floats)
            figure.SetFloat(name, value);
        if (seconds >= 0)
            figure.Play(state, seconds);
        // Advancing by zero brings the figure into its pose without moving time on.
        figure.Advance(0);
    }

    private void Paint(SKCanvas canvas, Strip strip, SKPoint corner, SKSizeI cell)
    {
        _camera.At(strip.View.Eye).Facing(strip.View.Focus).FieldOfView = strip.View.FieldOfView;
        // The light follows the line of sight, tilted downwards, so the side that the camera sees
        // is lit from any view.
        _lights.KeyDirection = Vector3.Normalize(strip.View.Focus - strip.View.Eye) + new Vector3(0, -0.8f, 0.2f);
        using var ink = new SKPaint { Color = Theme.Raised.ToSkia(), IsAntialias = true };
        // This panel lies under the photographs and remains as the background where they are
        // clear, or where there is no photographer.
        canvas.DrawRect(corner.X, corner.Y, strip.Moments.Length * cell.Width, cell.Height, ink);
        _opponent.Object.SetActive(strip.Answer is not null);
        for (var i = 0; i < strip.Moments.Length; i++)
        {
            Freeze(_fighter, strip.State, strip.Moments[i], strip);
            if (strip.Answer is { } answer)
                Freeze(_opponent, answer, strip.Moments[i] - strip.AnswerAt, strip);
            if (GameLoop.Current.Photographer?.Photograph(_camera, cell.Width, cell.Height) is { } picture)
                canvas.DrawImage(picture.Image, corner.X + i * cell.Width, corner.Y, SKSamplingOptions.Default);
        }

        using var font = Font.Display.At(32);
        ink.Color = Theme.Gold.ToSkia();
        // Underscores and changes from small to capital letters become spaces: "LeftJabTop" is
        // written as "LEFT JAB TOP".
        var words = Regex.Replace(strip.State, "_|(?<=[a-z])(?=[A-Z])", " ").ToUpperInvariant();
        canvas.DrawText(words, corner.X, corner.Y - 10, SKTextAlign.Left, font, ink);
    }
}
