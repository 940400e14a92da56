using Engine.Settings;

namespace Courtyard.Core;

/// <summary>An integer settings entry with its default, declared once in an area's key table.</summary>
public readonly record struct IntKey(string Name, int Default)
{
    public int Get() => Prefs.GetInt(Name, Default);
    public int Get(int defaultValue) => Prefs.GetInt(Name, defaultValue);
    public void Set(int value) => Prefs.SetInt(Name, value);
    public bool Exists => Prefs.HasKey(Name);
    public void Delete() => Prefs.DeleteKey(Name);
    public override string ToString() => Name;
}

/// <summary>A float settings entry with its default.</summary>
public readonly record struct FloatKey(string Name, float Default)
{
    public float Get() => Prefs.GetFloat(Name, Default);
    public float Get(float defaultValue) => Prefs.GetFloat(Name, defaultValue);
    public void Set(float value) => Prefs.SetFloat(Name, value);
    public bool Exists => Prefs.HasKey(Name);
    public override string ToString() => Name;
}

/// <summary>A text settings entry with its default.</summary>
public readonly record struct StringKey(string Name, string Default)
{
    public string Get() => Prefs.GetString(Name, Default);
    public void Set(string value) => Prefs.SetString(Name, value);
    public bool Exists => Prefs.HasKey(Name);
    public void Delete() => Prefs.DeleteKey(Name);
    public override string ToString() => Name;
}
