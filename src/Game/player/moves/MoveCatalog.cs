using Courtyard.Core;

namespace Courtyard.Player;

/// <summary>The move table of data/moves.json, checked at load, and the cards made from it.</summary>
public static class MoveCatalog
{
    public const string FileName = "moves.json";

    /// <summary>The master's learning mini-games are numbered 0 to this.</summary>
    public const int LastMechanic = 2;

    public sealed class MoveRecord
    {
        public required string Name { get; init; }
        public required string AnimationId { get; init; }
        public bool Learned { get; init; }
        public required int Price { get; init; }
        public required int RequiredExperience { get; init; }
        public required int Damage { get; init; }
        public required int RequiredStamina { get; init; }
        public bool KnocksOut { get; init; }
        public required int MechanicId { get; init; }
        public int ObjectiveId { get; init; }

        /// <summary>A <see cref="WordIDs"/> name.</summary>
        public required string Description { get; init; }

        /// <summary>Defaults to "Move_" + the trigger.</summary>
        public string? Icon { get; init; }

        /// <summary>Defaults to "Video_" + the trigger.</summary>
        public string? Video { get; init; }
    }

    public sealed class MovesFile
    {
        /// <summary>What a katana swing deals, independent of the fists' last move.</summary>
        public required int SwordDamage { get; init; }

        public required MoveRecord[] Moves { get; init; }
    }

    /// <summary>
    /// Reads and checks the file. <paramref name="objectiveExists"/> and <paramref name="triggerExists"/>
    /// (the story's objectives, the hands' controller) catch references to nothing.
    /// </summary>
    public static MovesFile Load(string path, Func<int, bool>? objectiveExists = null, Func<string, bool>? triggerExists = null) =>
        Check(DesignData.Load<MovesFile>(path), Path.GetFileName(path), objectiveExists, triggerExists);

    public static MovesFile Parse(string json, string file, Func<int, bool>? objectiveExists = null, Func<string, bool>? triggerExists = null) =>
        Check(DesignData.Parse<MovesFile>(json, file), file, objectiveExists, triggerExists);

    static MovesFile Check(MovesFile data, string file, Func<int, bool>? objectiveExists, Func<string, bool>? triggerExists)
    {
        if (data.SwordDamage < 0) throw new DataException($"{file}: swordDamage must not be negative.");
        var names = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < data.Moves.Length; i++)
        {
            var m = data.Moves[i];
            string Where(string field) => $"{file}: move {i} ({m.Name}): {field}";
            if (string.IsNullOrWhiteSpace(m.Name)) throw new DataException(Where("name") + " is empty.");
            // The name is the move's identity: its learned flag and what a slot stores.
            if (!names.Add(m.Name)) throw new DataException(Where("name") + " is used by an earlier move.");
            if (string.IsNullOrWhiteSpace(m.AnimationId)) throw new DataException(Where("animationId") + " is empty.");
            if (triggerExists != null && !triggerExists(m.AnimationId))
                throw new DataException(Where("animationId") + $" names '{m.AnimationId}', which the hands cannot play.");
            NotNegative(Where, "price", m.Price);
            NotNegative(Where, "requiredExperience", m.RequiredExperience);
            NotNegative(Where, "damage", m.Damage);
            NotNegative(Where, "requiredStamina", m.RequiredStamina);
            NotNegative(Where, "objectiveId", m.ObjectiveId);
            if (m.MechanicId is < 0 or > LastMechanic) throw new DataException(Where("mechanicId") + $" must be 0 to {LastMechanic}.");
            if (m.ObjectiveId != 0 && objectiveExists != null && !objectiveExists(m.ObjectiveId))
                throw new DataException(Where("objectiveId") + $" names objective {m.ObjectiveId}, which the story does not have.");
            if (!Enum.TryParse<WordIDs>(m.Description, ignoreCase: false, out _) || int.TryParse(m.Description, out _))
                throw new DataException(Where("description") + $" names '{m.Description}', which is not a text of the game.");
        }
        return data;
    }

    static void NotNegative(Func<string, string> where, string field, int value)
    {
        if (value < 0) throw new DataException(where(field) + " must not be negative.");
    }

    /// <summary>A card of <paramref name="screen"/> for the record; the card's widgets are the caller's.</summary>
    public static OgretiScript ToCard(MoveRecord r, MoveType screen) => new("Card_" + screen + "_" + r.AnimationId)
    {
        Name = r.Name,
        Price = r.Price,
        RequiredExperience = r.RequiredExperience,
        ImageSprite = r.Icon ?? "Move_" + r.AnimationId,
        Sprite_Learnt = "Learnt",
        AnimationID = r.AnimationId,
        move_Video = r.Video ?? "Video_" + r.AnimationId,
        Damage = r.Damage,
        HasLearnt = r.Learned,
        moveType = screen,
        Description = r.Description,
        ObjectiveID = r.ObjectiveId,
        MechanicID = r.MechanicId,
        knocksOut = r.KnocksOut,
        requiredStamina = r.RequiredStamina,
    };
}
