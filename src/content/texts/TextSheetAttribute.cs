namespace Mudline.Content.Texts;

/// <summary>Marks a class whose string constants belong to the text table.</summary>
[AttributeUsage(AttributeTargets.Class)]
internal sealed class TextSheetAttribute : Attribute;
