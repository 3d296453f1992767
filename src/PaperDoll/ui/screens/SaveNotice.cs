using PaperDoll.Data;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Tweens;
using PaperDoll.Engine.UI;
using PaperDoll.Localization;
using PaperDoll.Scenes;

namespace PaperDoll.UI.Screens;

/// <summary>
/// Tells the player what happened to their save. At start, once per file: a save that could not be read
/// (and what the game started from instead) or that was read with repairs, and the folder where the original
/// was kept. During play: when progress stops reaching the disk and when it reaches it again. A folder that
/// takes no files is told at once; other failures (a full disk, a drive gone) once they have lasted a few
/// seconds, since a single failed save is retried a second later anyway. Once per failure spell, and the
/// game plays on. A kept file's notice is never cut short by another: that one waits its turn.
/// </summary>
public sealed class SaveNotice : Component
{
    /// <summary>How long saves may fail in a row before the player hears of it.</summary>
    public const float PatienceSeconds = 3f;

    const float KeptShownSeconds = 12f, FailureShownSeconds = 10f, RecoveryShownSeconds = 4f, SlideSeconds = 0.3f;

    SceneObject? strip;
    LocalizationText? title, body;
    Text? folder;
    int seenSpell;
    float failingFor;
    bool told;
    bool startTold;
    float shownLeft;
    bool showingKept;
    float nextIn;
    (string Heading, string Message, string Where, float Seconds)? waiting;

    /// <summary>The text key of the strip's heading now; empty while it is tucked away.</summary>
    public string Showing { get; private set; } = "";

    protected override void Update()
    {
        var manager = SaveManager.Instance;
        if (manager == null) return;
        if (!startTold)
        {
            startTold = true;
            TellKeptFiles(manager);
        }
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
            else if (!told) Time.WakeIn(PatienceSeconds - failingFor);
        }
        else if (told)
        {
            told = false;
            // a failure the player never saw, because it waited behind a kept file's notice, needs no recovery either
            if (waiting?.Heading == "save_failed_title") waiting = null;
            else Show("save_works_title", "save_works_body", "", RecoveryShownSeconds);
        }
        if (shownLeft > 0 && (shownLeft -= Time.DeltaTime) <= 0) Tuck();
        // the next notice comes in once the last one has slid out
        if (nextIn > 0 && (nextIn -= Time.DeltaTime) <= 0 && waiting is { } next)
        {
            waiting = null;
            Show(next.Heading, next.Message, next.Where, next.Seconds);
        }
        if (shownLeft > 0) Time.WakeIn(shownLeft);
        if (nextIn > 0) Time.WakeIn(nextIn);
    }

    // the notice for what this start could not read as it was, if the player has not heard of those files
    void TellKeptFiles(SaveManager manager)
    {
        var untold = ToldSaveFiles.Untold(manager.Kept);
        if (untold.Length == 0) return;
        var kind = manager.ReadOutcome switch
        {
            SaveReadOutcome.Lost => "lost",
            SaveReadOutcome.Backup => "previous",
            _ => "repaired",
        };
        var where = Path.GetDirectoryName(untold[0].KeptAs ?? untold[0].Original) ?? manager.Folder;
        Show($"savekept_{kind}_title", $"savekept_{kind}_body", where, KeptShownSeconds);
        showingKept = true;
        ToldSaveFiles.Remember(untold);
    }

    void Show(string headingKey, string messageKey, string where, float seconds)
    {
        if (showingKept && Showing != "")
        {
            waiting = (headingKey, messageKey, where, seconds);
            return;
        }
        showingKept = false;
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
        showingKept = false;
        if (strip != null) Slide(SaveNoticeTemplate.Tucked);
        if (waiting != null) nextIn = SlideSeconds + 0.2f;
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
