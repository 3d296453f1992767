/*
 * Test classes naming this collection share one WindowFixture and run one after another.
 */
namespace PaperDoll.Desktop.Tests.Window;

[CollectionDefinition(Name)]
public sealed class WindowCollection : ICollectionFixture<WindowFixture>
{
    public const string Name = "real window";
}
