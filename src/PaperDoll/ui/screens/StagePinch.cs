using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;
using PaperDoll.UI.Framework;

namespace PaperDoll.UI.Screens;

/// <summary>
/// Two fingers on the stage zoom it: spreading them looks closer around the point between them, and
/// moving them together pans. A pinch that begins on a menu, a list or a pop-over is theirs, not the
/// stage's, and a full-screen ad takes every finger.
/// </summary>
public class StagePinch : Component
{
    bool pinching;
    bool refused;
    Vector2 lastA, lastB;
    long fingerA, fingerB;

    protected override void Update()
    {
        var touches = Input.Touches;
        if (touches.Count < 2)
        {
            pinching = refused = false;
            return;
        }
        Vector2 a = touches[0].Position, b = touches[1].Position;
        // a third finger may stay when one of the two lifts: the pinch goes on from where they are now
        if (pinching && (touches[0].Finger != fingerA || touches[1].Finger != fingerB)) (lastA, lastB) = (a, b);
        (fingerA, fingerB) = (touches[0].Finger, touches[1].Finger);
        if (!pinching)
        {
            if (refused) return;
            if (TopOverlay.IsShown || OnInterface(a) || OnInterface(b) || StageZoom.instance == null)
            {
                refused = true;
                return;
            }
            pinching = true;
        }
        else if (StageZoom.instance is { } zoom)
        {
            Vector2 middle = (a + b) / 2, lastMiddle = (lastA + lastB) / 2;
            // the stage point between the fingers stays between them: first follow them, then scale there
            zoom.Pan(middle - lastMiddle);
            float apart = Vector2.Distance(a, b), wasApart = Vector2.Distance(lastA, lastB);
            if (apart > 1 && wasApart > 1) zoom.ZoomAround(middle, apart / wasApart);
        }
        lastA = a;
        lastB = b;
    }

    static bool OnInterface(Vector2 point) => EventSystem.Current.RaycastObject(point) != null;
}
