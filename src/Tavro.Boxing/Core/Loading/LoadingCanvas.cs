/*
 * Fills one loading-screen layout with a place's picture, name and hint, and applies its sky and
 * fog to the current render settings.
 */
using Tavro.Engine.Graphics.Lighting;
using Tavro.Engine.Interface;

namespace Tavro.Boxing.Core.Loading;

/// <summary>One layout of the loading screen.</summary>
public sealed record LoadingCanvas(
    SceneObject Canvas,
    Image Background,
    Label HeaderLabel,
    Label HintLabel,
    IReadOnlyList<LoaderCitySettings> Settings
)
{
    public void Show(LoaderCityType type)
    {
        Canvas.SetActive(true);
        // Needs a row for every type shown, since First throws without one.
        var city = Settings.First(settings => settings.CityType == type);
        Background.Sprite = Dice.Pick(city.Sprites);
        HeaderLabel.Text = city.LocationName;
        HintLabel.Text = city.Hints.Count > 0 ? Dice.Pick(city.Hints) : "";
        city.ApplyTo(RenderSettings.Current);
    }
}
