using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zubel.Engine;

/// <summary>Reads the sound files strictly, so that a misspelt or missing field is an error.</summary>
[JsonSourceGenerationOptions(
    JsonSerializerDefaults.Web,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(Dictionary<string, Instrument>), TypeInfoPropertyName = "Instruments")]
[JsonSerializable(typeof(Dictionary<string, Recipe>), TypeInfoPropertyName = "Recipes")]
internal sealed partial class RecipeJson : JsonSerializerContext;
