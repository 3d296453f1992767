/*
 * Writes each transform's path from the root into the caller's two lists, then compares sibling
 * indices where the paths first part. The lists are overwritten scratch space and must be two
 * different ones.
 */
using PaperDoll.Engine.Core;

namespace PaperDoll.Engine.UI;

/// <summary>Depth-first order of two transforms in the scene (parents before children, siblings by index).</summary>
internal static class HierarchyOrder
{
    public static int Compare(Transform a, Transform b, List<Transform> chainA, List<Transform> chainB)
    {
        if (a == b) return 0;
        Fill(a, chainA);
        Fill(b, chainB);
        int n = Math.Min(chainA.Count, chainB.Count);
        for (int i = 0; i < n; i++)
        {
            if (chainA[i] == chainB[i]) continue;
            return chainA[i].SiblingIndex.CompareTo(chainB[i].SiblingIndex);
        }
        // One path contains the other, so the shorter, the ancestor, comes first.
        return chainA.Count.CompareTo(chainB.Count);
    }

    static void Fill(Transform t, List<Transform> chain)
    {
        chain.Clear();
        for (var p = t; p != null; p = p.Parent) chain.Add(p);
        chain.Reverse();
    }
}
