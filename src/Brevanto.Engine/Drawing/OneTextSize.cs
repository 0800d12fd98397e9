namespace Brevanto.Engine.Drawing;

/// <summary>
/// Draws the labels under its object, a row of buttons or a tray of words, at one size: the size of the one that has to
/// shrink most to fit its box. Labels that are not on show, nor to be shown soon, or that are empty, have no say.
/// </summary>
public sealed class OneTextSize : Component
{
    protected internal override void LateUpdate()
    {
        var shown = Owner.GetInChildren<Label>().Where(label => label.Enabled && label.Owner.IsShownOrSoon && label.Text.Length > 0).ToList();
        if (shown.Count > 0)
        {
            var size = shown.Min(label => label.NaturalLayout.FontSize);
            shown.ForEach(label => label.SizeLimit = size);
        }
    }
}
