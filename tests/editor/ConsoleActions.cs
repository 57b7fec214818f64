using Tintrove.Tools;

namespace Tintrove.Tests;

/// <summary>The debug console, used by pointer and keyboard as a developer would.</summary>
internal static class ConsoleActions
{
    private const int MostNotches = 60;

    extension(HeadlessGame game)
    {
        public bool IsConsoleOpen => game.IsShowing("DebugConsole/Rows");

        public void OpenConsole()
        {
            DebugConsole.ShowPanel();
            game.Step(2);
        }

        /// <summary>Scrolls the list to the option, and presses it.</summary>
        public void PressOption(string name)
        {
            game.ScrollToOption(name);
            game.Click($"DebugConsole/{name}");
        }

        /// <summary>Scrolls the list to the option and taps it, stopping on the first frame drawn after the tap.</summary>
        public void TapOption(string name)
        {
            game.ScrollToOption(name);
            game.Tap(game.RestingPointOf($"DebugConsole/{name}"));
        }

        /// <summary>Clicks the option's field, rubs out what it holds, types the text and presses Enter.</summary>
        public void TypeOption(string name, string text)
        {
            game.ScrollToOption(name);
            game.Click($"DebugConsole/{name}");
            for (var i = 0; i < 12; i++)
            {
                game.PressKey(KeyboardKey.Backspace);
                game.Step();
            }
            Input.TypeText(text);
            game.Step();
            game.PressKey(KeyboardKey.Enter);
            game.Step();
        }

        private void ScrollToOption(string name)
        {
            if (game.CanClick($"DebugConsole/{name}"))
                return;

            var list = game.Find("DebugConsole/Options");
            Input.MovePointer(((UiNode)list).ScreenCenter());
            Input.TurnWheel(MostNotches);
            game.Step(30);
            for (var notch = 0; notch < MostNotches && !game.CanClick($"DebugConsole/{name}"); notch++)
            {
                Input.TurnWheel(-1);
                game.Step(20);
            }
        }
    }
}
