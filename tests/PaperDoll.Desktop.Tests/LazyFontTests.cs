using PaperDoll.Engine.Desktop.Text;

namespace PaperDoll.Desktop.Tests;

/// <summary>The big Chinese, Japanese and Korean face is read only once a text needs one of its characters.</summary>
public class LazyFontTests
{
    [Fact]
    public void The_cjk_face_is_read_when_a_text_first_needs_it_and_then_draws_it()
    {
        var chain = FontLocator.FindChain();
        var big = chain.Skip(1).Where(f => new FileInfo(f).Length >= FontStack.DeferredFaceBytes).ToList();
        if (big.Count == 0) return; // no CJK face installed: those texts fall back to English
        using var fonts = new FontStack(chain);
        Assert.Equal(big, fonts.Deferred);
        Assert.DoesNotContain(big[0], fonts.Files);

        // texts the first faces can draw leave it unread
        fonts.Prepare("Paper Doll Studio");
        Assert.True(fonts.CanRender("Dress up, save and collect!"));
        Assert.Equal(big, fonts.Deferred);

        // the first Chinese text reads it, and it draws
        Assert.True(fonts.CanRender("纸娃娃工作室"));
        Assert.Empty(fonts.Deferred);
        Assert.Contains(big[0], fonts.Files);
        Assert.True(fonts.CanRender("かわいい 한국어"));
    }
}
