namespace Engine.Interface;

/// <summary>Sets a label up within an expression.</summary>
public static class LabelSetup
{
    extension<T>(T label) where T : Label
    {
        public T Centered() => label.With(l => l.TextAlign = Align.Center);

        public T Rich() => label.With(l => l.IsRich = true);

        public T Colored(Color color) => label.With(l => l.Color = color);

        /// <summary>Shows a number or any other value as plain text.</summary>
        public void SetText(object value) => label.Text = $"{value}";
    }
}
