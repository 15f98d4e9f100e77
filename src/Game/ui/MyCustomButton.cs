namespace Plowtown.Game.Ui;

/// <summary>Holds a button's click handlers, which run only while this wrapper is enabled.</summary>
public class MyCustomButton : Component
{
    public required Button myButton;

    private Action? _action;

    public bool IsInteractable => myButton.Interactable;

    public void AddListener(Action handler) => _action += handler;

    public void RemoveListener(Action handler) => _action -= handler;

    /// <summary>Also removes what other code attached to the button itself.</summary>
    public void RemoveAllListeners()
    {
        _action = null;
        myButton.RemoveClickListeners();
    }

    public void OnClick() => _action?.Invoke();

    public void SetInterActAbility(bool value) => myButton.Interactable = value;

    protected override void OnEnable() => myButton.Clicked += OnClick;

    protected override void OnDisable() => myButton.Clicked -= OnClick;
}
