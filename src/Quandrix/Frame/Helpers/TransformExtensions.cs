/*
 * Searches a node's subtree by tag, leaving out the node itself.
 */
namespace Quandrix.Frame;

public static class TransformExtensions
{
    /// <summary>The tagged descendants, hidden ones too, depth first.</summary>
    public static List<Node> FindObjectsWithTag(this Node parent, string tag) =>
        parent.Subtree(includeInactive: true).FindAll(node => node != parent && node.Tag == tag);

    /// <summary>
    /// Collects all matches before taking the first; null when there is none.
    /// </summary>
    public static Node? FindObjectWithTag(this Node parent, string tag) => parent.FindObjectsWithTag(tag).FirstOrDefault();
}
