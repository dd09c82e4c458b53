// An animal's hide and its hard parts. SkinChannels says what the coordinate and colour hold.
#include "surface.glsl"
#include "see-through.glsl"
#include "wave.glsl"

in vec3 position;
in vec3 normal;
in vec3 restPosition;
in vec3 restNormal;
in vec2 coordinate;
in vec4 colour;
in vec4 haze;
in vec3 shadowPoint;
in float hillSun;
out vec4 result;

uniform sampler2D _MainTexture;
uniform vec4 _Color1;
uniform vec4 _Color2;
uniform vec4 _Color3;
uniform vec4 _Color4;
uniform float _Trans5;
uniform float _Alpth5;

// Half the thickness of the trunk, which sets the size of every marking.
uniform float _Girth;
uniform float _PlateKnots;
uniform float _PlateGloss;
uniform float _Facets;
uniform float _Coarseness;
// How far scales give way to smooth, moist skin, which keeps its wrinkles and takes a wet sheen.
uniform float _Smoothness;
uniform float _Stripes;
uniform float _StripeReach;
uniform float _PlainLimbs;
uniform float _Blotching;
uniform float _Spots;
// How far an ornament pales towards the belly colour at its rim. The further it pales, the lower down it starts to.
uniform float _Rim;
// The colour that a beak's sheath turns to, and the length of the skull that sets the fineness of its grain.
uniform vec4 _Horn;
uniform float _SkullLength;
uniform float _TailBands;
uniform float _TailEnd;
uniform float _Mask;
uniform float _MaskLevel;

// The mouth is pink at the gums, a deeper red over its lining and near black down the throat; the mouth channel says
// how deep a point lies past the crisp edge that the first tenth of its upper half makes at the lips.
const vec3 gumColour = vec3(0.8, 0.5, 0.48);
const vec3 mouthColour = vec3(0.62, 0.26, 0.25);
const vec3 throatColour = vec3(0.16, 0.04, 0.05);
const float mouthEdge = 0.55;
// How much of the hide's own colour the gums keep next to the lips, so that skin shades into the mouth.
const float lipShare = 0.35;
const vec3 woundColour = vec3(0.36, 0.05, 0.04);
const vec4 meanScale = vec4(0.5, 0.5, 0.5, 0.75);
const float lastMip = 2.6;
const float tilesPerGirth = 0.7;
const float wrinklesAlongBody = 150.0;
// Wrinkles fade out as they close to this many pixels apart, and are gone at half of it: any closer, their waves beat
// against the scales and the pixels into wavy bands across a large animal's flank.
const float wrinkleGapPixels = 16.0;
// A feather's second coordinate is the hide's where it grows, lifted by this, and a sheath's lowered by it.
const float featherBand = 4.0;
const float sheathBand = 4.0;
// A feather is dull beside the skin: a vane that catches the sun as the hide does reads as a shard of glass.
const float featherGloss = 0.3;
// How many barbs streak each side of a vane, how dark the furrows between them are, and how much darker its edge is
// than its shaft, as shares of its colour.
const float barbsPerVane = 3.5;
const float barbDepth = 0.16;
const float vaneShade = 0.14;
// Hide under a coat of feathers is downy, with no scales: fine tufts this many across a skull's length, drawn out this
// many times as long along the way the coat lies, back towards the tail, and darker between them by this share.
const float downAcrossSkull = 70.0;
const float downDrawnOut = 3.0;
const float downDepth = 0.3;
// The streaks in horn across a skull's length, and how deep they are, as a share of it.
const float grainAcrossSkull = 150.0;
const float grainDepth = 0.0002;
// How far a beak's horn takes its own tone over the skin's it grows from, enough that it reads as a sheath of its own.
const float hornShare = 0.85;
// The least lightness of a beak's horn against the skin's, before the horn darkens, and how much of the colour a dark
// horn lifted to it loses.
const float hornFloor = 0.95;
const float hornDulling = 0.25;
// A beak keeps the scales of the face it grows from, worn down to this share of their depth: smoother than the skin,
// as horn is, but with some of its fine grain rather than none, which reads as a blur.
const float hornRelief = 0.35;
// A hard part of bone or horn has this second coordinate or more. Its knots lie this many to a skull's length, with
// finer pits among them, and stand this share of it proud.
const float bonyPart = 2.1;
// The sheath of a horn has this second coordinate or more: it has the grain of horn, but neither knots nor pits.
const float sheathedPart = 2.35;
// Bare bone with this second coordinate or more has knots this many times as broad and deep, as on a spike far
// larger than its head, where knots to the head's measure would be too small to see.
const float coarsePart = 2.275;
const float coarseKnots = 2.5;
const float knotsAcrossSkull = 20.0;
const float pitsPerKnot = 2.6;
const float knotDepth = 0.002;
// A compound eye has this second coordinate or more, below a bony part's: a lattice of small domed facets, this many to
// a skull's length, with a dark seam between each and the next.
const float compoundPart = 2.03;
const float facetsAcrossSkull = 90.0;
const float facetDome = 0.7;

// Three smooth noises in -1..1.
vec3 swirl(vec3 point) {
    vec3 turned = point * mat3(0.8, 0.36, -0.48, -0.6, 0.48, -0.64, 0.0, 0.8, 0.6);
    return wave(turned + 0.3 * wave(point.yzx * 0.73 + 0.37));
}

float edge(float value, float softness) {
    return saturate(value / softness + 0.5);
}

// Scales are projected along whichever axis the skin faces most; they are too small for the joins to show.
vec2 flattened(vec3 point) {
    vec3 lean = abs(restNormal);
    return lean.x > max(lean.y, lean.z) * 0.8 ? point.zy : lean.y > lean.z ? point.zx : point.xy;
}

// The four regions. Their borders are nudged scale by scale, as on a real reptile.
vec3 markings(vec2 place, vec3 broad, vec3 fine, float nudge) {
    float dorsal = place.y + 0.025 * broad.x + 0.012 * fine.y + 0.035 * nudge;
    float limb = colour.b;

    vec3 hide = _Color2.rgb * (1.0 + 0.025 * (broad.y + broad.z + fine.x));
    hide = mix(hide, _Color3.rgb, 0.6 * smoothstep(-0.05, 0.7, dorsal + limb * (0.1 + dorsal)));
    hide = mix(hide, _Color1.rgb, 1.0 - smoothstep(-0.42, -0.1, dorsal));

    // Stripes hang from a dark saddle, and taper to points on the flank.
    float phase = place.x * _Stripes + _Blotching * (0.2 * (broad.y + broad.z) + 0.06 * fine.x) + 0.6 * dorsal;
    float band = saturate(abs(fract(phase) * 2.0 - 1.0) * 1.7 - 0.6);
    float reach = _StripeReach * (1.0 - _PlainLimbs * limb) * 1.45 * band * (1.5 - 0.5 * band) * (1.0 + 0.1 * broad.x);
    float dark = dorsal - 0.68 + reach * (1.0 - 0.25 * limb * saturate(1.3 - 3.0 * dorsal));

    // The detail colour dapples the flanks, warms the skin between the stripes and flushes the face.
    float dapple = dot(fine, vec3(0.33)) + 0.06 * nudge - 1.2 + _Spots * 1.3 - abs(dorsal - 0.3) * 0.5 - 0.3 * limb;
    // The face fades in over the length of the neck's end, so that the head's colours do not begin at a collar.
    float face = smoothstep(0.9, 1.04, place.x);
    float warmth = smoothstep(-0.15, 0.45, dorsal) * (1.0 - limb);
    hide = mix(hide, _Color4.rgb, warmth * (0.2 + 0.5 * face));
    hide = mix(hide, _Color3.rgb, 0.9 * edge(mix(dark, dorsal - 0.6, face), 0.14 + 0.3 * face));
    hide = mix(hide, mix(_Color4.rgb, _Color1.rgb, 0.6), 0.6 * edge(dapple, 0.18) * (1.0 - face));

    // Dark rings cross the tail, paler underneath, and fade out over the tail's root.
    float onTail = 1.0 - smoothstep(_TailEnd * 0.8, _TailEnd, place.x);
    float ring = abs(fract(place.x / max(_TailEnd, 1e-3) * _TailBands + 0.03 * fine.x) * 2.0 - 1.0);
    hide = mix(hide, _Color3.rgb, step(0.5, _TailBands) * onTail * (0.55 + 0.3 * saturate(dorsal + 0.5)) * edge(0.45 - ring, 0.12));

    // A mask runs along the side of the face through the eye, from behind it to the nostril.
    float masked = _Mask * smoothstep(0.99, 1.02, place.x) * (1.0 - smoothstep(1.06, 1.08, place.x));
    hide = mix(hide, _Color3.rgb * 0.7, masked * edge(0.2 - abs(dorsal - _MaskLevel) + 0.02 * nudge, 0.08));

    // An ornament brightens as it stands clear of the back, between dark rays that taper towards its rim.
    float standing = saturate((place.y - 1.0) / 0.45);
    float ray = abs(fract(place.x * _Stripes + 0.04 * fine.x) * 2.0 - 1.0);
    vec3 display = mix(_Color4.rgb, _Color1.rgb, _Rim * smoothstep(1.15 - _Rim, 1.0, standing));
    return mix(hide, display, smoothstep(0.0, 0.3, standing) * (0.3 + 0.7 * edge(0.45 + 0.6 * standing - ray + 0.05 * nudge, 0.2)));
}

// A plate of bone wears none of the skin's stripes or dapples, which end at its rim: it is a plain tone of the body's
// own colours, between the flank's and the detail's, darkening over the back and paling underneath like the hide
// around it. It is clouded only faintly and broadly, since any swirl strong enough to see across so smooth a face
// reads as a wavy, melted surface rather than as bone. It is stained, though, in faint, scattered patches of the
// flank's warmer tone, as weathered bone is, or so even a face reads as putty; patches rather than bands, since bands
// of one swirl run in zigzags.
vec3 boneTone(vec2 place, vec3 broad, vec3 fine) {
    float dorsal = place.y + 0.03 * broad.x;
    vec3 bone = mix(_Color2.rgb, _Color4.rgb, 0.55);
    bone = mix(bone, _Color2.rgb, 0.2 * smoothstep(0.0, 0.9, fine.x * fine.y + 0.4 * broad.z));
    bone = mix(bone, _Color3.rgb, 0.45 * smoothstep(0.05, 0.95, dorsal));
    bone = mix(bone, mix(_Color1.rgb, _Color4.rgb, 0.4), 0.55 * (1.0 - smoothstep(-0.85, -0.35, dorsal)));
    return bone * (1.0 + 0.04 * broad.y);
}

// Raking gashes in bruised patches, which spread as the animal weakens.
float wounds(vec3 broad, float nudge) {
    float hurt = saturate(0.4 * (broad.x + broad.z) - 0.85 + 0.9 * _Trans5 + 0.06 * nudge);
    float rake = abs(fract(dot(restPosition, vec3(0.0, 2.6, 3.6)) / _Girth + 0.15 * broad.y) * 2.0 - 1.0);
    return saturate(hurt * 0.7 + edge(min(hurt * 1.3, 0.45) - rake - 0.08, 0.15) * 0.8) * saturate(_Alpth5 * 3.0);
}

// Tilts a normal by how a height changes from pixel to pixel, in the units of the rest pose.
vec3 bumped(vec3 facing, vec2 rise, float restPixel) {
    vec3 right = dFdx(position);
    vec3 up = dFdy(position);
    vec3 acrossUp = cross(up, facing);
    float area = dot(right, acrossUp);
    float size = sqrt(dot(right, right) + dot(up, up)) / restPixel;
    return normalize(abs(area) * facing - sign(area) * size * (rise.x * acrossUp + rise.y * cross(facing, right)));
}

void main() {
#ifdef SEE_THROUGH
    if (isSeenThrough())
        discard;
#endif
    vec3 restRight = dFdx(restPosition);
    vec3 restUp = dFdy(restPosition);
    float restPixel = sqrt(dot(restRight, restRight) + dot(restUp, restUp));
    // A feather is hide in its colours and pattern, but has neither scales nor wrinkles. A beak's sheath is hide
    // where it leaves the skin, and its mouth channel says how far it has turned to horn.
    float isFeather = step(featherBand - 1.5, coordinate.y);
    float isSheath = step(coordinate.y, 1.5 - sheathBand);
    vec2 place = coordinate - vec2(0.0, featherBand * isFeather) + vec2(0.0, sheathBand * isSheath);
    vec3 broad = swirl(restPosition / _Girth * 0.9);
    vec3 fine = swirl(restPosition / _Girth * 4.3);
    // The border of the horn wanders a little, scale by scale, so that skin gives way to it over a soft band rather
    // than at a rim.
    float hornBorder = colour.g * (1.0 - colour.g) * 4.0 * (0.2 * fine.y + 0.12 * broad.z);
    float horn = isSheath * smoothstep(0.0, 1.0, saturate(colour.g + hornBorder));
    float isHide = step(place.y, 1.5);
    // A feather's mouth channel says instead how far out across its vane a point lies, from its shaft to its edge.
    float mouth = edge(colour.g - 0.5, 0.1) * (1.0 - isSheath) * (1.0 - isFeather);
    float vane = isFeather * colour.g;
    // Hide whose fineness is marked up past 1 is a plate of bone: smooth and knotted in the hide's colours.
    float plate = isHide * (1.0 - isFeather) * saturate(colour.a - 1.0);
    // The mouth channel of downy hide is below nothing, and says how far the coat covers it.
    float downy = isHide * saturate(-colour.g);
    float scaly = isHide * (1.0 - mouth) * (1.0 - isFeather) * (1.0 - horn) * (1.0 - plate) * (1.0 - downy);

    // Scales halve in size in whole steps as the flesh thins, so that none is stretched; across the last part of each
    // step the finer scales fade in over the coarser, so that no ring marks where a head or limb takes the finer.
    float level = min(colour.a, 1.0) * 2.0 + 0.35;
    float finer = smoothstep(0.55, 1.0, fract(level));
    float tiling = tilesPerGirth / (_Girth * _Coarseness) * exp2(floor(level));
    float mip = log2(restPixel * tiling * float(textureSize(_MainTexture, 0).x) * 0.55);
    // The fetch is the dearest step, and is skipped once a scale is too small to see, or where down hides it.
    vec4 scale = meanScale;
#ifndef DISTANT
    if (mip < lastMip && isFeather < 0.5 && downy < 1.0) {
        vec4 coarse = textureLod(_MainTexture, flattened(restPosition) * tiling, mip);
        if (finer > 0.0)
            coarse = mix(coarse, textureLod(_MainTexture, flattened(restPosition) * tiling * 2.0, mip + 1.0), finer);
        scale = mix(scale, coarse, saturate(lastMip - mip));
    }
#endif
    scale = mix(scale, meanScale, max(_Smoothness, downy));

    // Wrinkles ring the body and the limbs, gather in creases and underneath, and fade before they can shimmer. An open
    // flank keeps only a few, in patches: rings all over it read as crumpled skin.
    float ring = coordinate.x * wrinklesAlongBody;
    ring += 0.3 * (broad.x + broad.y) + 0.07 * fine.z;
    vec2 ringStep = vec2(dFdx(ring), dFdy(ring));
    float slack = saturate(0.05 - 0.3 * place.y + 0.2 * (broad.z + fine.x) + 0.15 * colour.b + 0.7 * (0.9 - colour.r)) * step(coordinate.x, 1.0);
    slack *= scaly * saturate(2.0 - wrinkleGapPixels * length(ringStep)) * (1.0 - 0.7 * _Smoothness);
    float fold = fract(ring) * 2.0 - 1.0;

    vec2 slope = (scale.rg * 2.0 - 1.0) * 0.4 * (scaly + hornRelief * horn);
    vec2 rise = vec2(dot(slope, flattened(restRight)), dot(slope, flattened(restUp)));
    rise -= ringStep / (length(ringStep) + 1e-6) * restPixel * 0.6 * slack * fold * (1.0 - fold * fold * fold * fold);

    // Bone and horn are knotted and pitted, and streaked with the grain of horn, each fading before it can shimmer. A
    // plate of bone in the hide is knotted as far as the hide asks, with the coarser knots and only faint pits, since
    // across so broad a face fine ones run together into a weave.
    float isBony = (1.0 - isHide) * step(bonyPart, coordinate.y);
    float isPitted = isBony * (1.0 - step(sheathedPart, coordinate.y));
    float knobbly = plate * _PlateKnots;
    float rugosity = 0.0;
    float grain = 0.0;
    float streaked = 0.0;
    vec3 lumps = vec3(0.0);
#ifndef DISTANT
    // A distant animal's knots and streaks are a pixel or less, so its hard parts keep only their broad mottling, and
    // skip the relief's swirls, which outnumber the hide's own.
    // The horn of a bare horn or spike grows in fine streaks from its root, which fade before they can shimmer.
    vec3 streak = restPosition / _SkullLength * grainAcrossSkull;
    vec3 across = vec3(streak.y, 0.83 * streak.x + 0.56 * streak.y, 0.6 * streak.x - 0.8 * streak.y) * vec3(1.0, 0.61, 0.37);
    vec3 wander = 0.04 * streak.z + 0.35 * wave(streak.zxy * vec3(0.05, 0.29, 0.23));
    grain = dot(wave(across + wander) + 0.5 * wave(across.yzx * 2.3 - wander), vec3(0.4, 0.25, 0.15));

    float isBare = max(isPitted, knobbly);
    // The knots of a plate are coarse wherever they show at all, so that they do not shrink across its rim, where
    // they fade out, and crowd into a seam there.
    float knotScale = _SkullLength * mix(1.0, coarseKnots, max(isPitted * step(coarsePart, coordinate.y), step(1e-4, knobbly)));
    vec3 knot = restPosition / knotScale * knotsAcrossSkull;
    lumps = swirl(knot) * isBare;
    vec3 pits = swirl(knot.zxy * pitsPerKnot + 0.7);
    float knotted = isBare * saturate(1.5 - 2.0 * restPixel * knotsAcrossSkull / knotScale);
    float pitted = (isPitted + 0.4 * knobbly) * saturate(1.5 - 2.0 * restPixel * knotsAcrossSkull * pitsPerKnot / knotScale);
    streaked = isBony * saturate(1.5 - 2.0 * restPixel * grainAcrossSkull / _SkullLength);
    rugosity = 0.55 * lumps.x * knotted + (0.35 * pits.y - 0.3 * abs(pits.z)) * pitted;
    float roughness = rugosity * knotDepth * knotScale + grain * grainDepth * 2.0 * streaked * _SkullLength;
    rise += vec2(dFdx(roughness), dFdy(roughness));
#endif
    // The facets of a compound eye lie on a hexagonal lattice, and fade before they can shimmer. The test is on a
    // uniform, so every other body skips the lattice whole.
    float seam = 0.0;
    if (_Facets > 0.0) {
        float isCompound = (1.0 - isHide) * step(compoundPart, coordinate.y) * (1.0 - step(bonyPart, coordinate.y));
        vec2 lattice = flattened(restPosition) / _SkullLength * facetsAcrossSkull;
        const vec2 hexStep = vec2(1.0, 1.7320508);
        vec2 nearA = mod(lattice, hexStep) - 0.5 * hexStep;
        vec2 nearB = mod(lattice - 0.5 * hexStep, hexStep) - 0.5 * hexStep;
        vec2 offset = dot(nearA, nearA) < dot(nearB, nearB) ? nearA : nearB;
        float faceted = isCompound * saturate(1.5 - 2.0 * restPixel * facetsAcrossSkull / _SkullLength);
        float dome = (0.25 - dot(offset, offset)) * facetDome * _SkullLength / facetsAcrossSkull * faceted;
        rise += vec2(dFdx(dome), dFdy(dome));
        seam = faceted * smoothstep(0.17, 0.26, dot(offset, offset));
    }
#ifdef DISTANT
    vec3 facing = normalize(normal);
    slack = 0.0;
#else
    vec3 facing = bumped(normalize(normal), rise, restPixel);
#endif

    vec3 hide = markings(place, broad, fine, scale.b * 2.0 - 1.0);
    hide = mix(hide, boneTone(place, broad, fine), plate);
    hide = mix(hide, _Color4.rgb, isFeather * colour.a);
#ifndef DISTANT
    // A vane darkens softly towards its edges and is streaked with fine barbs along its shaft, so that it reads as a
    // soft feather rather than as a flat card with a razor edge; the streaks fade before they can shimmer.
    float barbs = vane * barbsPerVane;
    float barbed = saturate(1.5 - 2.0 * fwidth(barbs));
    hide *= 1.0 - vaneShade * vane * vane - barbDepth * barbed * step(1e-3, vane) * (0.5 - 0.5 * wave(vec3(barbs)).x);
    // Down is flecked with short, soft tufts drawn out along the way the coat lies, which fade before they can
    // shimmer. Their waves are turned across all three axes, so that every face of the body sees tufts rather than
    // the rings that a wave along one axis draws across a face that it meets end on. Bare hide skips them.
    if (downy > 0.0) {
        vec3 tuft = restPosition / _SkullLength * downAcrossSkull * vec3(1.0, 1.0, 1.0 / downDrawnOut);
        tuft = tuft * mat3(0.8, 0.36, -0.48, -0.6, 0.48, -0.64, 0.0, 0.8, 0.6);
        vec3 tufted = wave(tuft + 0.4 * wave(tuft.yzx * 0.43 + 0.2));
        float seen = saturate(1.5 - 2.0 * restPixel * downAcrossSkull / _SkullLength);
        hide *= 1.0 - downDepth * downy * seen * (0.5 - 0.5 * tufted.x * tufted.y * tufted.z);
    }
#endif
    // A beak's scales keep half their shading, so that its grain stays crisp where it is shallower.
    hide *= mix(0.8 + 0.2 * scale.a + 0.1 * scale.b, 0.95, max(0.5 * horn, plate)) * (1.0 - 0.2 * slack * fold * fold * fold * fold);
    // Horn is a tone of the skin it grows out of, drawn towards the beak's own.
    // Its lightness follows the skin's, so that the horn under a pale chin is pale and that over a dark snout is dark.
    const vec3 toLightness = vec3(0.3, 0.59, 0.11);
    // It keeps much of its own lightness, so that a pale horn is paler than the face; but a dark one is lifted to a
    // little below the face's, since horn that grows out of the skin is a duller shade of it rather than a black cap.
    float skinOverHorn = dot(hide, toLightness) / max(dot(_Horn.rgb, toLightness), 0.01);
    float lighter = max(clamp(pow(skinOverHorn, 0.8), 0.5, 1.25), hornFloor * skinOverHorn);
    // Horn is darker than the skin, so that the beak reads as a sheath rather than as more of the snout; the markings of
    // the skin fade out in it.
    vec3 hornTone = mix(hide, _Horn.rgb * lighter, hornShare) * (0.76 + 0.04 * fine.x);
    // Dark horn lifted towards the face's lightness is duller than the skin, as keratin is, not a brighter brown.
    hornTone = mix(hornTone, vec3(dot(hornTone, toLightness)), hornDulling * smoothstep(1.0, 2.0, skinOverHorn));
    hide = mix(hide, hornTone, horn);
    if (_Alpth5 > 0.0) {
        hide = mix(hide, woundColour, wounds(broad, scale.b));
    }
    float deep = saturate((colour.g - mouthEdge) / (1.0 - mouthEdge));
    vec3 lining = mix(gumColour, mouthColour, smoothstep(0.0, 0.3, deep));
    lining = mix(lining, throatColour, smoothstep(0.4, 1.0, deep));
    lining = mix(lining, hide, lipShare * (1.0 - smoothstep(0.0, 0.12, deep)));
    hide = mix(hide, lining * (0.35 + 0.65 * colour.r), mouth) * (0.3 + 0.85 * colour.r);

    vec3 surface = mix(colour.rgb * mix(vec3(1.0), _Color4.rgb, coordinate.x), hide, isHide);
    float gloss = mix(colour.a, 0.1 * mix(1.0, featherGloss, isFeather) + 0.3 * mouth + (0.2 + _PlateGloss) * plate + 0.4 * horn + 0.3 * _Smoothness * scaly, isHide);
    surface *= 1.0 + max(isBony, knobbly) * (0.14 * rugosity + 0.06 * grain * streaked + 0.1 * fine.y + 0.06 * lumps.y);
    gloss *= 1.0 - (isBony + plate) * 0.5 * saturate(0.5 - rugosity);
    surface *= 1.0 - 0.45 * seam;

    // Under water the sun is overhead, but its net of light is wanted on the flanks too.
    float dapple = dappleAt(position);
    surface *= 0.8 + 0.2 * dapple;
    float sun = hillSun * sunThrough(shadowPoint, 1.0) * dapple;
    vec3 toEye = normalize(eye - position);
    float highlight = saturate(1.0 - (1.0 - dot(facing, normalize(toEye + toSun))) * (5.0 + 60.0 * gloss * gloss));
    float grazing = 1.0 - saturate(dot(facing, toEye));

    vec3 lit = surface * lightOn(facing, sun) + sunColour * highlight * highlight * gloss * sun;
    result = finish(lit + ambientSky * grazing * grazing * grazing * 0.25 * colour.r, position.y, haze);
}
