namespace PaperDoll.ContentGen;

/// <summary>Every part of the content, found by reflection so parts can be added without touching a shared list.</summary>
public static class ContentParts
{
    public static IReadOnlyList<IContentPart> All() =>
        typeof(ContentParts).Assembly.GetTypes()
            .Where(t => typeof(IContentPart).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false })
            .OrderBy(t => t.FullName, StringComparer.Ordinal)
            .Select(t => (IContentPart)Activator.CreateInstance(t)!)
            .ToList();
}
