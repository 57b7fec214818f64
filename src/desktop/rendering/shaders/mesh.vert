// One of SURFACE, OUTLINE, SHADOW and PLAIN is defined; PLAIN only places and paints, as a measure of the rest. Heights in the shadow map are shares of SHADOW_HEIGHT.
// LEVEL, with SURFACE, is for copies whose every normal looks straight up.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in vec2 tintAndOutline;
layout(location = 4) in mat3x4 world;
layout(location = 7) in vec4 color;
layout(location = 8) in vec4 emissionAndShine;
layout(location = 9) in vec4 glossOutlineUnlit;

uniform mat4 viewProjection;
uniform mat4 shadowProjection;
uniform vec3 toCamera;

const float SHADOW_HEIGHT = 4.0;

out vec4 paint;
#ifdef SURFACE
#ifndef LEVEL
out vec4 normalAndGloss;
#endif
out vec4 shadowPoint;
out float shine;
#endif

void main()
{
    vec3 point = vec4(position, 1.0) * world;
#if defined(PLAIN)
    paint = color;
    gl_Position = viewProjection * vec4(point, 1.0);
#elif defined(SHADOW)
    vec4 onGround = shadowProjection * vec4(point, 1.0);
    gl_Position = vec4(onGround.xy, 0.0, onGround.w);
    paint = vec4(1.0, point.y / SHADOW_HEIGHT, 0.0, 1.0);
#else
    paint = vertexColor * vec4(mix(vec3(1.0), color.rgb, tintAndOutline.x), color.a);
    paint.rgb += emissionAndShine.rgb;
#if defined(OUTLINE) || !defined(LEVEL)
    // The cofactors keep normals true under uneven scale.
    mat3 m = mat3(world);
    mat3 cofactors = mat3(cross(m[1], m[2]), cross(m[2], m[0]), cross(m[0], m[1]));
    float volume = dot(m[0], cofactors[0]);
    vec3 facing = normalize(normal * cofactors) * sign(volume);
#endif
#ifdef OUTLINE
    // The inside of a swollen copy. It shrinks with the last of a vanishing mesh, and slides towards the camera
    // where it would sink into the floor.
    float width = glossOutlineUnlit.y * tintAndOutline.y * min(1.0, 2.0 * pow(abs(volume), 1.0 / 3.0));
    float sunk = clamp((0.3 - facing.y) / max(toCamera.y, 0.4), 0.0, 3.0) * step(facing.y, 0.3);
    point += (facing + toCamera * sunk) * width;
    paint.rgb = mix(paint.rgb, paint.rgb * paint.rgb, 0.35) * vec3(0.5, 0.44, 0.5) + vec3(0.03, 0.01, 0.06);
#else
    float unlit = glossOutlineUnlit.z;
#ifndef LEVEL
    normalAndGloss = mix(vec4(facing, glossOutlineUnlit.x), vec4(0.0, 1.0, 0.0, 0.0), unlit);
#endif
    shadowPoint = shadowProjection * vec4(point, 1.0);
    shadowPoint.xy = 0.5 * (shadowPoint.xy + shadowPoint.w);
    // Its own height, a little raised so that a caster doesn't shade itself; past any caster's when unlit.
    shadowPoint.z = (point.y + 0.06) / SHADOW_HEIGHT + unlit;
    shine = point.x - point.z - emissionAndShine.w;
#endif
    gl_Position = viewProjection * vec4(point, 1.0);
#endif
}
