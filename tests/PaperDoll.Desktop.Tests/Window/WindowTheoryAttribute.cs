namespace PaperDoll.Desktop.Tests.Window;

/// <summary>A table of cases that need a real window: skipped where there is no display to open one on.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = WindowFactAttribute.NoDisplay();
}
