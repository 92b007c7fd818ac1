namespace Zoveth.Platform;

/// <summary>A switch, or one choice of a <see cref="ToggleGroup"/>.</summary>
public sealed class Toggle : Selectable
{
    bool isOn;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn)
                return;

            SetWithoutNotice(value);
            if (value)
                Group?.TurnOffAllBut(this);
            OnValueChanged.Raise(value);
        }
    }

    /// <summary>Shown exactly while the toggle is on.</summary>
    public SceneObject? Checkmark
    {
        get;
        set
        {
            field = value;
            field?.SetActive(isOn);
        }
    }

    public Signal<bool> OnValueChanged { get; } = new();

    ToggleGroup? Group => Object?.GetInParents<ToggleGroup>();

    public void SetWithoutNotice(bool value)
    {
        isOn = value;
        Checkmark?.SetActive(value);
    }

    protected override void OnClicked() => IsOn = !isOn || Group != null;
}

/// <summary>Of the toggles below this object at most one is on, and a tap never turns that one off.</summary>
public sealed class ToggleGroup : Component
{
    internal void TurnOffAllBut(Toggle chosen)
    {
        foreach (var toggle in Object.GetInChildren<Toggle>())
        {
            if (toggle != chosen)
                toggle.IsOn = false;
        }
    }
}
