using PaperDoll.Data;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Tweens;
using PaperDoll.Engine.UI;
using PaperDoll.Localization;
using PaperDoll.Scenes;

namespace PaperDoll.UI.Screens;

/// <summary>
/// Tells the player when progress stops reaching the disk and when it reaches it again. A folder that takes
/// no files is told at once; other failures (a full disk, a drive gone) once they have lasted a few seconds,
/// since a single failed save is retried a second later anyway. Once per failure spell, and the game plays on.
/// </summary>
public sealed class SaveNotice : Component
{
    /// <summary>How long saves may fail in a row before the player hears of it.</summary>
    public const float PatienceSeconds = 3f;

    const float FailureShownSeconds = 10f, RecoveryShownSeconds = 4f, SlideSeconds = 0.3f;

    SceneObject? strip;
    LocalizationText? title, body;
    Text? folder;
    int seenSpell;
    float failingFor;
    bool told;
    float shownLeft;

    /// <summary>The text key of the strip's heading now; empty while it is tucked away.</summary>
    public string Showing { get; private set; } = "";

    protected override void Update()
    {
        var manager = SaveManager.Instance;
        if (manager == null) return;
        var health = manager.Health;
        if (health.Failing)
        {
            var spell = health.Spell;
            if (spell != seenSpell)
            {
                seenSpell = spell;
                failingFor = 0;
                told = false;
            }
            failingFor += Time.DeltaTime;
            if (!told && (health.FolderNotWritable || failingFor >= PatienceSeconds))
            {
                told = true;
                Show("save_failed_title", "save_failed_body", manager.Folder, FailureShownSeconds);
            }
        }
        else if (told)
        {
            told = false;
            Show("save_works_title", "save_works_body", "", RecoveryShownSeconds);
        }
        if (shownLeft > 0 && (shownLeft -= Time.DeltaTime) <= 0) Tuck();
    }

    void Show(string headingKey, string messageKey, string where, float seconds)
    {
        if (strip == null) Build();
        title!.keyString = headingKey;
        body!.keyString = messageKey;
        folder!.Content = where;
        Showing = headingKey;
        shownLeft = seconds;
        Slide(SaveNoticeTemplate.Shown);
    }

    void Tuck()
    {
        shownLeft = 0;
        Showing = "";
        if (strip != null) Slide(SaveNoticeTemplate.Tucked);
    }

    void Slide(System.Numerics.Vector2 to)
    {
        Tween.KillAll(strip!.Transform);
        strip.RectTransform!.TweenAnchorPos(to, SlideSeconds).SetEase(Ease.OutBack);
    }

    void Build()
    {
        (_, strip, title, body, folder) = SaveNoticeTemplate.Build();
        strip.GetComponent<Button>()!.OnClick.AddListener(Tuck);
    }
}
