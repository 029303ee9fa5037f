namespace Korvallo.UI;

/// <summary>Marks the node of a chapter.</summary>
public sealed class ChapterCom : Component;

/// <summary>Marks a camera that is there to take pictures.</summary>
public sealed class CameraCapture : Component;

/// <summary>Marks a method that is meant to be run by hand, while authoring.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class EditorButtonAttribute : Attribute;
