namespace Brevanto.Engine.UI;

/// <summary>A switch that a click turns over, with a mark that shows while it is on.</summary>
public sealed class Toggle(SceneObject checkMark) : PointerTarget
{
    public Action<bool>? Changed { get; set; }

    public bool IsOn
    {
        get => checkMark.Visible;
        set
        {
            if (value != IsOn)
            {
                checkMark.Visible = value;
                Changed?.Invoke(value);
            }
        }
    }

    protected internal override void OnClick() => IsOn = !IsOn;
}
