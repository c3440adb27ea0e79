#version 330
// Smooths the stairs along the edges of a picture drawn with one sample a pixel, as several samples a pixel would: only where
// one thing meets another, so that lettering and the crowd inside a surface keep their pixels. The alpha holds each thing's
// number, and nought for a cut-out, whose cut edges stay sharp with several samples too. Along an edge it finds where the
// step of the stair begins and ends, and blends each pixel with its neighbour across the edge by how far the true edge runs
// from the pixel's middle. Only whole texels are read: a filtered read costs several times as much in software, and there
// every pixel pays for every read, the pixels that leave early included.
uniform sampler2D texture0;

in vec2 fragTexCoord;
out vec4 finalColor;

// The least change of light that counts as an edge, outright and as a share of the brightest neighbour.
const float LeastContrast = 0.0312, RelativeContrast = 0.125, SubpixelShare = 0.75;
// How far each step of the walk along an edge goes, in pixels: nine at most each way.
const int Steps = 4;
const float StepLengths[Steps] = float[](1.0, 1.0, 2.0, 4.0);

ivec2 size;

vec4 at(ivec2 texel) { return texelFetch(texture0, clamp(texel, ivec2(0), size - 1), 0); }

float light(vec4 colour) { return dot(colour.rgb, vec3(0.299, 0.587, 0.114)); }

// The light of the pixel at a place and of the one across the edge, averaged: how the edge looks there.
float edgeAt(vec2 place, ivec2 across) { return 0.5 * (light(at(ivec2(place))) + light(at(ivec2(place) + across))); }

void main()
{
    size = textureSize(texture0, 0);
    ivec2 middle = ivec2(fragTexCoord * vec2(size));
    vec4 centre = at(middle);
    finalColor = vec4(centre.rgb, 1.0);
    vec4 up = at(middle + ivec2(0, 1)), down = at(middle - ivec2(0, 1));
    vec4 right = at(middle + ivec2(1, 0)), left = at(middle - ivec2(1, 0));

    vec4 marks = vec4(up.a, down.a, right.a, left.a);
    vec4 differences = abs(marks - centre.a) * step(0.001, marks);
    bool border = centre.a > 0.001 && max(max(differences.x, differences.y), max(differences.z, differences.w)) > 0.001;
    float c = light(centre), u = light(up), d = light(down), r = light(right), l = light(left);
    float least = min(c, min(min(u, d), min(r, l))), most = max(c, max(max(u, d), max(r, l)));
    float range = most - least;
    bool smoothed = border && range >= max(LeastContrast, most * RelativeContrast);
#ifdef FINDS_BORDERS
    // The first pass copies every pixel, and leaves the depth nearest where the second is to smooth it. In software a shader
    // skips nothing for an early return, but a block of pixels that all fail the depth test is never shaded.
    gl_FragDepth = smoothed ? 0.0 : 1.0;
    return;
#endif
    if (!smoothed) return;

    // A level edge runs from side to side, so the light changes from row to row.
    bool level = abs(u - c) + abs(d - c) >= abs(l - c) + abs(r - c);

    // The neighbour across the edge is whichever differs the more.
    float first = level ? d : l, second = level ? u : r;
    bool towardsFirst = abs(first - c) >= abs(second - c);
    float gradient = 0.25 * max(abs(first - c), abs(second - c));
    float neighbour = towardsFirst ? first : second;
    vec4 otherSide = level ? (towardsFirst ? down : up) : (towardsFirst ? left : right);
    ivec2 acrossStep = level ? ivec2(0, towardsFirst ? -1 : 1) : ivec2(towardsFirst ? -1 : 1, 0);
    vec2 along = level ? vec2(1.0, 0.0) : vec2(0.0, 1.0);
    float localAverage = 0.5 * (neighbour + c);

    // Walks both ways along the edge until the pair of rows stops looking like it.
    vec2 start = vec2(middle) + 0.5;
    vec2 end1 = start - along, end2 = start + along;
    float light1 = edgeAt(end1, acrossStep) - localAverage, light2 = edgeAt(end2, acrossStep) - localAverage;
    bool done1 = abs(light1) >= gradient, done2 = abs(light2) >= gradient;
    for (int i = 1; i < Steps && !(done1 && done2); i++)
    {
        if (!done1)
        {
            end1 -= along * StepLengths[i];
            light1 = edgeAt(end1, acrossStep) - localAverage;
            done1 = abs(light1) >= gradient;
        }
        if (!done2)
        {
            end2 += along * StepLengths[i];
            light2 = edgeAt(end2, acrossStep) - localAverage;
            done2 = abs(light2) >= gradient;
        }
    }

    float distance1 = dot(start - end1, along), distance2 = dot(end2 - start, along);
    bool nearer1 = distance1 < distance2;
    float share = 0.5 - min(distance1, distance2) / (distance1 + distance2);
    // Only the end where the edge turns away from this pixel's side moves it.
    bool turnsAway = ((nearer1 ? light1 : light2) < 0.0) != (c < localAverage);
    share = turnsAway ? share : 0.0;

    // A pixel that differs from all around it, such as a thin line, is blended by its contrast instead.
    float average = 0.25 * (u + d + l + r);
    float subpixel = clamp(abs(average - c) / range, 0.0, 1.0);
    subpixel = (-2.0 * subpixel + 3.0) * subpixel * subpixel;
    share = max(share, subpixel * subpixel * SubpixelShare);

    finalColor = vec4(mix(centre.rgb, otherSide.rgb, share), 1.0);
}
