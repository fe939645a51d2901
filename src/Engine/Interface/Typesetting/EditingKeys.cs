/*
 * Turns a key press into calls on a text editor, with Shift extending the selection and Control
 * moving or deleting by words. A key without a case here changes nothing.
 */
using Engine.Input;

namespace Engine.Interface.Typesetting;

/// <summary>What the keys do in a text field.</summary>
internal static class EditingKeys
{
    public static void Press(this TextEditor editor, Key key, InputState input, IWindow window)
    {
        var (shift, control) = (input.IsShiftDown, input.IsDown(Key.Control));
        switch (key)
        {
            case Key.Left: editor.Step(-1, shift, byWord: control); break;
            case Key.Right: editor.Step(1, shift, byWord: control); break;
            case Key.Home: editor.MoveTo(0, shift); break;
            case Key.End: editor.MoveTo(editor.Text.Length, shift); break;
            case Key.Backspace: editor.Delete(-1, byWord: control); break;
            case Key.Delete: editor.Delete(1, byWord: control); break;
            case Key.A when control: editor.SelectAll(); break;
            case Key.V when control: editor.Insert(window.Clipboard); break;
            // Without a selection neither key acts, so the clipboard keeps what it held.
            case Key.C or Key.X when control && editor.Selection.Length > 0:
                // Copying comes first, because a cut then replaces the selection with nothing.
                window.Clipboard = editor.Selection;
                if (key == Key.X)
                    editor.Insert("");
                break;
        }
    }
}
