using QHelper.DevTools;

namespace QHelper.Tests;

/// <summary>What a developer does in the open options panel.</summary>
public static class OptionWords
{
    extension(GameDriver game)
    {
        /// <summary>Turns the wheel until a control is in view.</summary>
        public Widget ScrollToOption(string path)
        {
            var control = (Widget)game.Find($"Options/{path}");
            var middle = GameDriver.ScreenPoint(game.Find("Options/Viewport"));
            for (var turns = 0; turns < 20 && MathF.Abs(control.WorldRect.Center.Y - middle.Y) > 400; turns++)
                game.TurnWheel(middle, MathF.Sign(control.WorldRect.Center.Y - middle.Y));
            return control;
        }

        public void ClickOption(string path) => game.Click(game.ScrollToOption(path));

        public void TypeOption(string name, string text)
        {
            game.ClickOption($"{name}/Field");
            game.Type(text);
            game.Tap(Key.Enter);
        }

        /// <summary>Opens a panel for an options object in an empty scene.</summary>
        public void OpenPanelFor(object options)
        {
            game.Add(new SceneObject("Event System") { new EventSystem() });
            game.Add(OptionsLayout.Build(options));
            game.Tap(Key.F1);
        }
    }
}
