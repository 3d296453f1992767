namespace PaperDoll.Data;

/// <summary>
/// One member of the save record: its file name, its kind and typed access to it. The typed delegates keep
/// the encoder free of boxing; exactly the pair that matches <see cref="Kind"/> is set.
/// </summary>
public sealed class GameDataMember
{
    GameDataMember(string name, GameDataMemberKind kind)
    {
        Name = name;
        Kind = kind;
    }

    public string Name { get; }
    public GameDataMemberKind Kind { get; }
    public bool IsArray => Kind >= GameDataMemberKind.Int32Array;

    public Func<GameData, int>? GetInt32 { get; private init; }
    public Action<GameData, int>? SetInt32 { get; private init; }
    public Func<GameData, float>? GetSingle { get; private init; }
    public Action<GameData, float>? SetSingle { get; private init; }
    public Func<GameData, bool>? GetBoolean { get; private init; }
    public Action<GameData, bool>? SetBoolean { get; private init; }
    public Func<GameData, int[]?>? GetInt32Array { get; private init; }
    public Action<GameData, int[]?>? SetInt32Array { get; private init; }
    public Func<GameData, bool[]?>? GetBooleanArray { get; private init; }
    public Action<GameData, bool[]?>? SetBooleanArray { get; private init; }
    public Func<GameData, string?[]?>? GetStringArray { get; private init; }
    public Action<GameData, string?[]?>? SetStringArray { get; private init; }

    /// <summary>The member's array object, or null for a single value or a null array.</summary>
    public Array? GetArray(GameData data) => Kind switch
    {
        GameDataMemberKind.Int32Array => GetInt32Array!(data),
        GameDataMemberKind.BooleanArray => GetBooleanArray!(data),
        GameDataMemberKind.StringArray => GetStringArray!(data),
        _ => null,
    };

    /// <summary>Sets the member's array object; the value must be an array of the member's element type.</summary>
    public void SetArray(GameData data, Array? value)
    {
        switch (Kind)
        {
            case GameDataMemberKind.Int32Array: SetInt32Array!(data, (int[]?)value); break;
            case GameDataMemberKind.BooleanArray: SetBooleanArray!(data, (bool[]?)value); break;
            case GameDataMemberKind.StringArray: SetStringArray!(data, (string?[]?)value); break;
            default: throw new InvalidOperationException($"{Name} is not an array member");
        }
    }

    public static GameDataMember Int32(string name, Func<GameData, int> get, Action<GameData, int> set) =>
        new(name, GameDataMemberKind.Int32) { GetInt32 = get, SetInt32 = set };

    public static GameDataMember Single(string name, Func<GameData, float> get, Action<GameData, float> set) =>
        new(name, GameDataMemberKind.Single) { GetSingle = get, SetSingle = set };

    public static GameDataMember Boolean(string name, Func<GameData, bool> get, Action<GameData, bool> set) =>
        new(name, GameDataMemberKind.Boolean) { GetBoolean = get, SetBoolean = set };

    public static GameDataMember Int32Array(string name, Func<GameData, int[]?> get, Action<GameData, int[]?> set) =>
        new(name, GameDataMemberKind.Int32Array) { GetInt32Array = get, SetInt32Array = set };

    public static GameDataMember BooleanArray(string name, Func<GameData, bool[]?> get, Action<GameData, bool[]?> set) =>
        new(name, GameDataMemberKind.BooleanArray) { GetBooleanArray = get, SetBooleanArray = set };

    public static GameDataMember StringArray(string name, Func<GameData, string?[]?> get, Action<GameData, string?[]?> set) =>
        new(name, GameDataMemberKind.StringArray) { GetStringArray = get, SetStringArray = set };
}
