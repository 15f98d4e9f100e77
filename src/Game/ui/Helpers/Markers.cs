namespace Plowtown.Game.Ui.Helpers;

// Components without behaviour, which mark objects for whoever edits a scene.

/// <summary>Marks the guide that leads from the home screen into play.</summary>
public sealed class HomeGuidePlay : Component;

/// <summary>Marks the object that holds an on-screen log.</summary>
public sealed class UIState : Component;

/// <summary>Marks the notice about the input set-up.</summary>
public sealed class InputSystemWarning : Component;

/// <summary>Marks an object of interest while debugging.</summary>
public sealed class DebugScript : Component;
