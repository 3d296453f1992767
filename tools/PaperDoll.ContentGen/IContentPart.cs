namespace PaperDoll.ContentGen;

/// <summary>One independent piece of the content; parts run in parallel and write through the shared writer.</summary>
public interface IContentPart
{
    string Name { get; }
    void Generate(ResourceWriter output);
}
