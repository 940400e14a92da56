namespace Engine.Core;

public static class ObjectExtensions
{
    /// <summary>False for null and for an object that was destroyed.</summary>
    public static bool IsAlive(this GameObject? go) => go != null && !go.IsDestroyed;

    /// <summary>False for null, for a destroyed component and for one whose object was destroyed.</summary>
    public static bool IsAlive(this Component? c) => c != null && !c.Destroyed && c.Attached && !c.gameObject.IsDestroyed;

    /// <summary>Drops the entries that were destroyed.</summary>
    public static int RemoveDead<T>(this List<T?> list) where T : Component => list.RemoveAll(c => !c.IsAlive());

    public static int RemoveDeadObjects(this List<GameObject?> list) => list.RemoveAll(g => !g.IsAlive());
}
