namespace PaperDoll.ContentGen.Tests;

/// <summary>Shares one generator run between every test class that reads generated content.</summary>
[CollectionDefinition(Name)]
public sealed class GeneratedContentCollection : ICollectionFixture<GeneratedContentFixture>
{
    public const string Name = "Generated content";
}
