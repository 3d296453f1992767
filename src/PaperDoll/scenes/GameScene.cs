using System.Numerics;
using PaperDoll.Ads;
using PaperDoll.Analytics;
using PaperDoll.Core;
using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;
using PaperDoll.Engine.World;
using PaperDoll.Gallery;
using PaperDoll.Localization;
using PaperDoll.UI.Framework;
using PaperDoll.UI.Screens;

namespace PaperDoll.Scenes;


/// <summary>
/// The one game scene. The order matters: the languages first, then the save record, then the array references, the stage
/// and the UI root, and the dressing-room controller last, because it opens the start screen when it wakes.
/// </summary>
public static class GameScene
{
    const float StageDollCanvasDrop = 0.875f;

    public static void Build()
    {
        SceneTemplates.RegisterAll();
        // no banner yet: the whole screen is the game's until one shows
        SafeArea.Bottom = 0;
        // the texts table and the language come before any text is shown
        LanguageChoice.Start();

        var saves = new SceneObject("SaveManager");
        saves.AddComponent<SaveManager>();
        saves.AddComponent<SaveNotice>();
        new SceneObject("ButtonManager").AddComponent<ButtonManager>();

        var manager = new SceneObject(SceneNames.Manager);
        manager.AddComponent<MD>();
        manager.AddComponent<AnalyticsBoot>();
        manager.AddComponent<SocialBoot>();
        manager.AddComponent<ClcikEvent>();
        manager.AddComponent<Drag>();
        manager.AddComponent<StagePinch>();
        manager.AddComponent<ClickUI>();
        manager.AddComponent<BannerSafeArea>();
        manager.AddComponent<Tooltip>();
        manager.AddComponent<Bodycolor>();
        ToolsBuilder.BuildServices();

        // the ad placements start with the scene; the network was chosen before
        var ads = new SceneObject("Ads");
        ads.AddComponent<CP>();
        ads.AddComponent<JL>();
        ads.AddComponent<PlayCP>();
        ads.AddComponent<Hengfu>();

        var camera = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.LocalPosition = new Vector3(0, 0, -10);
        camera.AddComponent<Camera>();
        camera.AddComponent<StageZoom>();

        var bg = new SceneObject(SceneNames.Background);
        var bgRenderer = bg.AddComponent<SpriteRenderer>();
        bgRenderer.SortingOrder = -100;

        // catches taps on the empty stage, behind the dolls
        var stage = new SceneObject(SceneNames.GameUICollider);
        stage.Transform.LocalPosition = new Vector3(0, 0, 1);
        stage.AddComponent<BoxCollider>().Size = new Vector3(19.2f, 10.8f, 0.1f);

        // her canvas hangs below her position: on the main page she looks as she stands at the centre,
        // and dressed at height 1 her crowns and hat tips stay 20 px under the top edge at 1280 x 720
        var people = DollBuilder.Build(SceneNames.People, StageDollCanvasDrop);
        people.Transform.LocalPosition = new Vector3(0, StageDollCanvasDrop, 0);
        people.Transform.LocalScale = Vector3.Zero;
        new SceneObject(SceneNames.PeopleHolder);

        // the keyboard's and gamepad's ring, reading aloud, the gamepad's own buttons, text size and motion
        var access = new SceneObject("Access");
        access.AddComponent<ReadAloud>();
        access.AddComponent<GamepadShortcuts>();
        var focus = UiSystem.For(GameLoop.Current).Focus;
        focus.Reset();
        focus.Ring.Sprite = Ui.Sprite("UI/focus_ring");
        AccessSettings.Apply();

        GameUiRoot.Build();

        // the controller wakes once its stage layers are set
        var host = new SceneObject("GameManager");
        host.SetActive(false);
        var gm = host.AddComponent<GameManager>();
        StageBinding.Bind(gm, people.GetComponent<Player>()!, bgRenderer);
        host.AddComponent<LoadBtn>();
        host.AddComponent<ColourMarks>();
        host.SetActive(true);
        StageBinding.DressDefault(gm);
    }
}
