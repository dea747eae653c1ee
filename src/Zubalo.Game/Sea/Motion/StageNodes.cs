namespace Zubalo.Game.Sea;

/// <summary>What the stage and its inhabitants often do to a node.</summary>
internal static class StageNodes
{
    /// <summary>How far below the hook's node a catch hangs.</summary>
    private const float HookDrop = 0.3f;

    extension(Node node)
    {
        /// <summary>A new top node that the pause switch reaches.</summary>
        public static Node Template(string name)
        {
            var template = new Node(name);
            template.Add(new ZB2SceneObject());
            return template;
        }

        public void SetSortingOrder(int order)
        {
            foreach (var renderer in node.FindAllInChildren<Renderer>(includeInactive: true))
            {
                renderer.SortingOrder = order;
            }
        }

        /// <summary>Moves it under a parent, whose layer it takes. Its children keep theirs, for the hook's tests.</summary>
        public void MoveInto(Node parent)
        {
            node.SetParent(parent);
            node.Layer = parent.Layer;
        }
    }

    extension(IHookable item)
    {
        public void HangOn(Node hook, float zOrder)
        {
            item.Node.SetParent(hook);
            item.Node.LocalPosition = new Vector3(0, -HookDrop, zOrder);
            item.Node.Get<ZB2SceneObject>().forceEnable = true;
            item.sortingOrder = Stage.SORTORDER_FISH_HOOKED;
        }
    }
}
