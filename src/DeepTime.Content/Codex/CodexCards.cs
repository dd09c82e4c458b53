/*
 * Holds the codex ratings as a fixed table of literal cards, built once when the class is
 * initialised and exposed as a read-only list. Nothing is computed or checked here, so a figure
 * out of range or a name entered twice would go unnoticed. The list has no index by name, so
 * finding a species means scanning for its exact full name. CodexCatalogue.InfoOf takes the
 * figures it displays from the Card of a SpeciesProfile.
 */
namespace DeepTime.Content.Codex;

/// <summary>
/// How the codex rates each species, by its full name: its size in metres (the wingspan of a flyer), and its damage,
/// armour and danger. Damage and armour run from 1 to 10, and danger from 0 to 5. Its name and story are the terms
/// <see cref="CodexCard.NameTerm"/> and <see cref="CodexCard.StoryTerm"/>.
/// </summary>
internal static class CodexCards
{
    /// <summary>
    /// The rows follow no order of name or size: 12.3 is followed by 7.8 and then 14. Danger is
    /// judged separately and can't be derived from the other figures: Argentinosaurus has a damage
    /// of 7 but a danger of 2, while Velociraptor has 4 and 3. A danger of 0, as for Dryosaurus and
    /// Ammonite, lights no marker. Stegosaurus, Styracosaurus, Triceratops, Troodon and Xenacanthus
    /// carry these same figures in their profiles, so a change to one of them concerns both places.
    /// </summary>
    public static IReadOnlyList<CodexCard> All { get; } =
    [
        new("Tyrannosaurus", Size: 12.3f, Damage: 10, Armour: 6, Danger: 5),
        new("Carnotaurus", Size: 7.8f, Damage: 7, Armour: 4, Danger: 4),
        new("Spinosaurus", Size: 14, Damage: 9, Armour: 5, Danger: 5),
        new("Baryonyx", Size: 9, Damage: 6, Armour: 4, Danger: 3),
        new("Allosaurus", Size: 9, Damage: 8, Armour: 5, Danger: 4),
        new("Giganotosaurus", Size: 12.5f, Damage: 10, Armour: 6, Danger: 5),
        new("Pachycephalosaurus", Size: 4.5f, Damage: 4, Armour: 6, Danger: 2),
        new("Troodon", Size: 2.4f, Damage: 3, Armour: 1, Danger: 2),
        new("Compsognathus", Size: 1, Damage: 1, Armour: 1, Danger: 1),
        new("Dilophosaurus", Size: 7, Damage: 6, Armour: 3, Danger: 3),
        new("Oviraptor", Size: 1.8f, Damage: 2, Armour: 1, Danger: 1),
        new("Velociraptor", Size: 2, Damage: 4, Armour: 1, Danger: 3),
        new("Gallimimus", Size: 6, Damage: 2, Armour: 2, Danger: 1),
        new("Dryosaurus", Size: 3, Damage: 1, Armour: 1, Danger: 0),
        new("Quetzalcoatlus", Size: 11, Damage: 6, Armour: 2, Danger: 3),
        new("Pteranodon", Size: 6.5f, Damage: 3, Armour: 1, Danger: 2),
        new("Dimorphodon", Size: 1.4f, Damage: 2, Armour: 1, Danger: 1),
        new("Argentinosaurus", Size: 35, Damage: 7, Armour: 9, Danger: 2),
        new("Brachiosaurus", Size: 22, Damage: 6, Armour: 8, Danger: 2),
        new("Iguanodon", Size: 10, Damage: 4, Armour: 5, Danger: 2),
        new("Ouranosaurus", Size: 8, Damage: 3, Armour: 4, Danger: 1),
        new("Parasaurolophus", Size: 9.5f, Damage: 3, Armour: 4, Danger: 1),
        new("Olorotitan", Size: 8, Damage: 3, Armour: 4, Danger: 1),
        new("Dimetrodon", Size: 3.5f, Damage: 5, Armour: 3, Danger: 3),
        new("Sarcosuchus", Size: 9.5f, Damage: 9, Armour: 8, Danger: 5),
        new("Triceratops", Size: 9, Damage: 8, Armour: 9, Danger: 4),
        new("Styracosaurus", Size: 5.5f, Damage: 6, Armour: 7, Danger: 3),
        new("Protoceratops", Size: 1.8f, Damage: 2, Armour: 4, Danger: 1),
        new("Stegosaurus", Size: 9, Damage: 7, Armour: 8, Danger: 3),
        new("Kentrosaurus", Size: 4.5f, Damage: 5, Armour: 7, Danger: 2),
        new("Ankylosaurus", Size: 7, Damage: 7, Armour: 10, Danger: 3),
        new("Mosasaurus", Size: 13, Damage: 10, Armour: 6, Danger: 5),
        new("Megalodon", Size: 16, Damage: 10, Armour: 5, Danger: 5),
        new("Onchopristis", Size: 8, Damage: 6, Armour: 4, Danger: 3),
        new("Xenacanthus", Size: 1, Damage: 3, Armour: 2, Danger: 1),
        new("Ichthyosaurus", Size: 2.5f, Damage: 4, Armour: 3, Danger: 2),
        new("Plesiosaurus", Size: 3.5f, Damage: 4, Armour: 3, Danger: 2),
        new("Dunkleosteus", Size: 6, Damage: 9, Armour: 9, Danger: 4),
        new("Helicoprion", Size: 6, Damage: 7, Armour: 3, Danger: 3),
        new("Leedsichthys", Size: 16.5f, Damage: 2, Armour: 4, Danger: 1),
        new("Anomalocaris", Size: 0.5f, Damage: 3, Armour: 3, Danger: 1),
        new("Ammonite", Size: 0.3f, Damage: 1, Armour: 5, Danger: 0),
        new("Cameroceras", Size: 6, Damage: 5, Armour: 7, Danger: 2),
        new("Archelon", Size: 4.6f, Damage: 4, Armour: 9, Danger: 2),
    ];
}
