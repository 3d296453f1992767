using PaperDoll.Engine.Core;

namespace PaperDoll.Gallery;


/// <summary>Removes its own object <see cref="destroytime"/> seconds after it first runs.</summary>
public class Destroypre : Component
{
    public int destroytime;

    protected override void Start() => Invoke(() => SceneObject.Destroy(), destroytime);
}
