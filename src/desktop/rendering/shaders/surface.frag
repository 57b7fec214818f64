// With LEVEL, every normal looks straight up: level ground has no sun term, no glint and no rim.
in vec4 paint;
#ifndef LEVEL
in vec4 normalAndGloss;
#endif
in vec4 shadowPoint;
in float shine;

uniform vec3 toLight;
uniform vec3 toGlint;
uniform vec3 toCamera;
uniform sampler2D shadowMap;

out vec4 pixel;

// Shade is cool, and deepens a colour rather than greying it.
const vec3 SHADE = vec3(0.44, 0.41, 0.54);
const float SHADE_SATURATION = 0.27;

void main()
{
#ifdef BLENDED
    if (paint.a < 0.004)
        discard;
#endif
#ifdef LEVEL
    float sun = 0.0;
    float shade = 0.0;
#else
    vec3 normal = normalize(normalAndGloss.xyz);
    // Measured from level ground, so that what faces straight up keeps its own colour.
    float sun = dot(normal, toLight) - toLight.y;
    float shade = clamp(-sun * 0.95, 0.0, 1.0);
#endif
#ifdef SHADOWS
    // x: how much of the sun is covered here; y: that, times the height of what covers it.
    // The map has one level only, so naming it changes nothing but the cost: the software driver filters faster
    // when no level is named.
    vec2 cover = texture(shadowMap, shadowPoint.xy / shadowPoint.w).xy;
    shade = max(shade, 0.66 * clamp((cover.y - cover.x * shadowPoint.z) * 24.0, 0.0, cover.x));
#endif
    vec3 lit = paint.rgb * mix(vec3(1.0 + max(sun, 0.0) * 0.5), SHADE + SHADE_SATURATION * paint.rgb, shade);

    float streak = clamp(3.0 - 14.0 * abs(shine), 0.0, 1.0);
#ifdef LEVEL
    float white = 0.45 * streak;
#else
    float glint = smoothstep(0.0, 0.07, dot(normal, toGlint) - toGlint.y - 0.012) * (1.0 - shade);
    float edge = 1.0 - max(dot(normal, toCamera), 0.0);
    float rim = edge * edge * edge * (1.0 - normal.y);
    float white = min(normalAndGloss.w * (0.75 * glint + 0.3 * rim), 0.85) + 0.45 * streak;
#endif
    pixel = vec4(mix(lit, vec3(1.0), white), mix(paint.a, 1.0, white * min(1.0, 2.0 * paint.a)));
}
