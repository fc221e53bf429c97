using Hosedown.Game.UI.Menu;
using Hosedown.Playtest.Driving;

namespace Hosedown.Playtest.Bot;

/// <summary>Taps controls the way a player does: once they can be reached, and then waiting for the screen to settle.</summary>
internal static class Fingers
{
    private const float SettleSeconds = 0.6f;

    extension(Driver driver)
    {
        public T? Seen<T>()
            where T : Component => driver.Eyes.All<T>().LastOrDefault();

        public T Await<T>(float withinSeconds = 10f)
            where T : Component
        {
            driver.WaitUntil(() => driver.Seen<T>() is not null, typeof(T).Name, withinSeconds);
            return driver.Seen<T>()!;
        }

        public bool CanPress(Component control) =>
            control.IsRunning && control is not Button { Interactable: false }
                && driver.App.Ui.Reaches(control.Owner.Get<UiRect>());

        public void Press(Component control)
        {
            driver.WaitUntil(() => driver.CanPress(control), $"{control} to be within reach");
            driver.Hands.Tap(control.Owner.Get<UiRect>());
            driver.Wait(SettleSeconds);
        }

        public void OpenPage(MainMenuType page) =>
            driver.Press(driver.Eyes.All<MainMenuPresentButton>().Single(tab => tab.MenuType == page).Button);

        /// <summary>
        /// Turns the wheel until a control of a scrolling page is near the middle of the screen, or the page ends.
        /// </summary>
        public void ScrollTo(Component control)
        {
            const float NearMiddle = 200f;
            for (var before = float.NaN; control.Position.Y != before && MathF.Abs(control.Position.Y) > NearMiddle;)
            {
                before = control.Position.Y;
                driver.Hands.Scroll(Vector2.Zero, MathF.Sign(before));
                driver.Wait(SettleSeconds);
            }
        }
    }
}
