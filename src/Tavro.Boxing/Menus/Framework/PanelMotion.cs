using Tavro.Engine.Interface;

namespace Tavro.Boxing.Menus.Framework;

/// <summary>What pop-ups and grids do to a panel, which fades by its group and scales by its object.</summary>
internal static class PanelMotion
{
    extension(CanvasGroup panel)
    {
        public void Freeze()
        {
            panel.KillTweens();
            panel.Object.KillTweens();
        }

        public void PutAway(Vector3 scale)
        {
            panel.SetVisible(false);
            panel.Object.LocalScale = scale;
        }

        /// <summary>Yields the fade.</summary>
        public Tween Leave(Vector3 scale, float fadeSeconds, float scaleSeconds)
        {
            panel.Freeze();
            panel.SetInteractive(false);
            panel.Object.ScaleTo(scale, scaleSeconds);
            return panel.FadeTo(0, fadeSeconds);
        }
    }
}
