namespace Brevanto.Engine.UI;

/// <summary>A caption that opens a list of options. A click beside the list closes it.</summary>
public sealed class Dropdown : Component
{
    private readonly Label caption;
    private readonly IReadOnlyList<Button> options;

    /// <param name="head">The button that opens the list; its label shows the chosen option.</param>
    /// <param name="list">The object that holds the options, on a layer above what it covers.</param>
    /// <param name="options">One button for each option, with a label on or below it.</param>
    public Dropdown(Button head, SceneObject list, IReadOnlyList<Button> options)
    {
        (caption, this.options) = (LabelOf(head), options);
        var outside = new Button().Sized(Rect.Everything.Size);
        var popup = new SceneObject("Options") { SortingOrder = list.SortingOrder }.Holding(outside, list).Inactive();
        head.Clicked = () => popup.Active = true;
        outside.Clicked = () => popup.Active = false;
        foreach (var (index, option) in options.Index())
        {
            option.Clicked = () =>
            {
                popup.Active = false;
                Value = index;
            };
        }

        Owner.Holding(head, popup);
    }

    public Action<int>? Changed { get; set; }

    public int Value
    {
        get;
        set
        {
            var isNew = value != field;
            field = value;
            ShowValue();
            if (isNew)
            {
                Changed?.Invoke(value);
            }
        }
    }

    /// <summary>Copies the chosen option's text to the head again, for when the options have been reworded.</summary>
    public void ShowValue()
    {
        var chosen = LabelOf(options[Value]);
        (caption.Text, caption.Language) = (chosen.Text, chosen.Language);
    }

    private static Label LabelOf(Button button) => button.Owner.GetInChildren<Label>().First();
}
