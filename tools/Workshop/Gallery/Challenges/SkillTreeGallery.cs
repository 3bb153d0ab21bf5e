/*
 * Shows the skill tree as a whole and the details of a single node. Entries set node levels on the
 * player first, then call Open for the board or Detail for a node. Detail opens the board itself,
 * waits for it and clicks the node, so levels must be set before either call.
 */
namespace Velgrith.Workshop;

/// <summary>The skill tree's board and the details of a node in each of its states.</summary>
internal sealed class SkillTreeGallery : IGallerySection
{
    /// <summary>
    /// Used both as the time the board entries run and as Detail's wait before its click.
    /// </summary>
    private const float Opening = 0.6f;
    private const float Details = 1;
    private const int FirstNode = 101;
    private const int FarNode = 104;

    public IEnumerable<GalleryEntry> Entries =>
    [
        new("challenges.skill-tree", PlayerState.Middle, stage => Open(stage)) { Seconds = Opening },
        new("challenges.skill-tree-grown", PlayerState.Late, stage =>
        {
            foreach (var id in new[] { 101, 102, 103, 105, 201, 203, 301, 401, 402, 501, 601 })
                stage.Player.GetUserSkillTreeNode(id)!.Level = 3;
            Open(stage);
        }) { Seconds = Opening },
        new("challenges.skill-node-unlock", PlayerState.Middle, stage => Detail(stage, FirstNode)) { Seconds = Details },
        new("challenges.skill-node-waits", PlayerState.Middle, stage => Detail(stage, FarNode)) { Seconds = Details },
        new("challenges.skill-node-level", PlayerState.Late, stage =>
        {
            stage.Player.GetUserSkillTreeNode(FirstNode)!.Level = 4;
            Detail(stage, FirstNode);
        }) { Seconds = Details },
        new("challenges.skill-node-top", PlayerState.Late, stage =>
        {
            var node = stage.Player.GetUserSkillTreeNode(FirstNode)!;
            // Read from the node's own design, so the entry stays at the top level if that maximum
            // changes.
            node.Level = node.SkillTreeNode.MaxLevel;
            Detail(stage, FirstNode);
        }) { Seconds = Details },
    ];

    private static SkillTreePanelView Open(Stage stage) => stage.Show(stage.Views.SkillTreePanelView).With(panel => panel.Init());

    private static void Detail(Stage stage, int nodeId)
    {
        var panel = Open(stage);
        stage.Wait(Opening);
        // Single throws if the board has no node with this id or has several.
        panel.OnClickSkillNodeEV(panel.SkillTreeNodeElementViewList.Single(node => node.SkillNodeId == nodeId));
    }
}
