using System.Numerics;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>Builds a row of copies of a template object under itself (the magazine's bullet icons).</summary>
public sealed class Populate : Component
{
    /// <summary>The object the copies are made like; it is never destroyed.</summary>
    public GameObject? target;

    /// <summary>Template the copies are built from.</summary>
    public string? targetTemplate;

    public bool setTargetsActive;
    public bool includeTargetInList = true;
    public int times = 5;
    public List<GameObject> list = new();

    private readonly List<GameObject> _copies = new();

    public void DoPopulate()
    {
        foreach (var copy in _copies)
        {
            if (!ReferenceEquals(copy, target))
            {
                DestroyImmediate(copy);
            }
        }

        _copies.Clear();
        list = new List<GameObject>();
        if (target == null)
        {
            return;
        }

        if (includeTargetInList)
        {
            list.Add(target);
        }

        if (targetTemplate == null)
        {
            return;
        }

        for (var i = 0; i < times; i++)
        {
            var copy = Runtime.Instantiate(targetTemplate, target.Transform.Position, Transform.Rotation, Transform);
            copy.Transform.LocalScale = target.Transform.LocalScale;
            copy.Transform.LocalPosition = target.Transform.LocalPosition + new Vector3(0.12f * (i + 1), 0f, 0f);
            if (setTargetsActive)
            {
                copy.SetActive(true);
            }

            _copies.Add(copy);
            list.Add(copy);
        }
    }

    /// <summary>The copies' components of a type (the template's first when it is listed); missing ones are added when allowed.</summary>
    public List<T> DoPopulate<T>(bool addComponentIfMissing) where T : Component, new()
    {
        var result = new List<T>();
        if (target?.GetComponent<T>() == null && !addComponentIfMissing)
        {
            Runtime.Log.Error("Could not find component");
            return result;
        }

        DoPopulate();
        foreach (var go in list)
        {
            var c = go.GetComponent<T>() ?? (addComponentIfMissing ? go.AddComponent<T>() : null);
            if (c != null)
            {
                result.Add(c);
            }
        }

        return result;
    }

    /// <summary>Shows (grows) or hides (shrinks) entry i.</summary>
    public void UpdateChild(int i, bool active)
    {
        if (i < 0 || i >= list.Count)
        {
            return;
        }

        var toggle = list[i].GetComponent<ScaleToggle>() ?? list[i].AddComponent<ScaleToggle>();
        toggle.Show(active);
    }
}
