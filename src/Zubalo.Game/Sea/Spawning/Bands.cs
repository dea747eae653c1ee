namespace Zubalo.Game.Sea;

/// <summary>Groups stacked by depth, of which only the three round the camera are switched on.</summary>
internal sealed class Bands(Node parent, string namePrefix)
{
    private readonly List<Node> _groups = [];
    private int? _middle;

    public IReadOnlyList<Node> All => _groups;

    /// <summary>Replaces the groups with new ones, empty and switched off.</summary>
    public void Create(int count)
    {
        _groups.ForEach(group => group.DestroyNow());
        _groups.Clear();
        _middle = null;
        for (var i = 0; i < count; i++)
        {
            _groups.Add(parent.Child(namePrefix + i, z: 1));
            _groups[i].Active = false;
        }
    }

    /// <summary>Switches on a group and its neighbours, or none for null.</summary>
    public void Focus(int? middle)
    {
        if (middle != _middle)
        {
            var previous = _middle;
            _middle = middle;
            RefreshAround(previous);
            RefreshAround(middle);
        }
    }

    private void RefreshAround(int? centre)
    {
        if (centre is not { } index)
        {
            return;
        }
        for (var i = Math.Max(index - 1, 0); i <= index + 1 && i < _groups.Count; i++)
        {
            _groups[i].Active = i >= _middle - 1 && i <= _middle + 1;
        }
    }
}
